/*
 * Ties the tray game together through one instance per thread, from which the spawner, the play
 * data and the mediator read their shared state. The constructor looks up scene objects and lowers
 * the progress bar to its start; init then builds configuration, data, number table, input and
 * items in dependency order and registers the frame callback. Waiting items come from the save or
 * from initHero, and getHeroElement fills an empty place on demand. Collection picture, progress
 * bar and warning lines are driven from here too.
 */
using System.Numerics;
using FruitTray.Game.Business;
using FruitTray.Game.Core;
using FruitTray.Game.Data;
using FruitTray.Platform.Logging;
using FruitTray.Platform.Mvc;
using FruitTray.Platform.Physics;
using FruitTray.Platform.Runtime;
using FruitTray.Platform.Scene;
using FruitTray.Platform.Scene.Templates;

namespace FruitTray.Game.Gameplay;

/// <summary>
/// The root of the game in the tray: binds the play scene, builds the play state in a fixed order, owns every
/// gameplay object, chooses the waiting item and tells whether play is allowed.
/// </summary>
public sealed class GameFruitTray
{
    /// <summary>
    /// Local heights of the progress bar: START_Y at 0 percent, END_Y at 100 percent.
    /// </summary>
    public const float START_Y = -11.26f;
    public const float END_Y = -0.28f;

    /// <summary>
    /// Thread-static, so each thread builds and resets its own game.
    /// </summary>
    [ThreadStatic] private static GameFruitTray? instance;

    public float groundY;
    public GameObject? goGame;
    public GameObject? goNonRotateContainer;
    public GameObject? goHeroContainer;
    public GameObject? goHeroSpawnPoint;
    public GameObject? goStaticGround;
    public GameObject? goWarningLineContainer;
    public GameObject? goTrayContainer;
    public GameObject? goFlagPoleProgress;
    public PlayerTouch? playerTouch;
    public CommonCallback? removeUpdateFunc;
    /// <summary>
    /// The item waiting for launch; null until one is made, or when its template could not be
    /// instantiated.
    /// </summary>
    public BaseTrayElement? heroElement;
    public FruitTrayElementSpawn? elementSpawn;
    public FruitTrayConfig? gameConfig;
    public GameRotate? gameRotate;
    public FruitTrayGameData? gameData;
    public FruitTray? fruitTray;
    public TrayFlag? trayFlagUI;
    public PointerLineRenderer? pointerLineRenderer;
    public bool canPlayable;
    public CarNumberInfoManager? carNumberInfoManager;

    private GameFruitTray()
    {
        goGame = SceneGraph.CurrentOrNull?.Find("GameFruitTray");
        // Without the root object the scene fields stay null, which is why later code checks them
        // before use.
        if (goGame is null)
        {
            return;
        }
        goNonRotateContainer = child(goGame, "NonRotateContainer");
        goHeroContainer = child(goNonRotateContainer, "HeroContainer");
        goHeroSpawnPoint = child(goHeroContainer, "HeroSpawnPoint");
        goStaticGround = child(goNonRotateContainer, "Static-Ground");
        goWarningLineContainer = child(goNonRotateContainer, "WarningLineContainer");
        goTrayContainer = child(goNonRotateContainer, "TrayContainer");
        var flagPole = child(goNonRotateContainer, "FlagPole");
        goFlagPoleProgress = child(flagPole, "jindutiao");

        var pointerLine = child(goHeroContainer, "PointerLine");
        pointerLineRenderer = pointerLine?.GetComponent<PointerLineRenderer>();
        // The aim line is hidden until a touch shows it.
        pointerLine?.SetActive(false);

        trayFlagUI = new TrayFlag(child(flagPole, "TrayFlag"));
        if (goFlagPoleProgress is not null)
        {
            var local = goFlagPoleProgress.Transform.LocalPosition;
            // Only the height changes; X and Z keep the scene's values.
            goFlagPoleProgress.Transform.LocalPosition = local with { Y = START_Y };
        }
        goWarningLineContainer?.SetActive(false);
        groundY = child(goStaticGround, "zhuanpan")?.Transform.Position.Y ?? 0f;
    }

    public static GameFruitTray Instance => instance ??= GameSingletons.created(new GameFruitTray(), ResetInstance);

    /// <summary>
    /// Clears the field for the calling thread only; the next use of Instance runs the constructor
    /// and its scene lookup again.
    /// </summary>
    internal static void ResetInstance() => instance = null;

    public float GroundY => groundY;

    /// <summary>The play-pause counter kept by the application mediator; play runs while it is 0.</summary>
    public int PauseCount { get; set; }

    /// <summary>The spawner; made by <see cref="init"/>, or at first use by code that makes items before it.</summary>
    public FruitTrayElementSpawn ElementSpawn => elementSpawn ??= new FruitTrayElementSpawn();

    /// <summary>Builds the play state, in this order; called once by start-up after the preload.</summary>
    public void init()
    {
        // Play is declared off for the whole build and switched on near the end, when items,
        // mediator and collection tray exist.
        ShortcutUtil.sendGlobalNotification(GameAppNotificationEnum.SET_GAME_PLAYABLE, false);
        gameConfig = goGame?.GetComponent<FruitTrayConfig>();
        // Comes after gameConfig, because the data's constructor reads the final count from it and
        // would otherwise fall back to 5.
        gameData = new FruitTrayGameData();
        gameData.init();
        gameRotate = new GameRotate(this);
        ignoreLayerCollisions();
        carNumberInfoManager = new CarNumberInfoManager();
        // The table must be filled before any item is made: random fruit numbers, picture indexes
        // and the check of saved fruits all read it.
        carNumberInfoManager.init(UserInfo.Instance.gameLevel);
        playerTouch = new PlayerTouch();
        playerTouch.init();
        removeUpdateFunc = FrameUpdateManager.Instance.addUpdate(onUpdate);
        // Replaces a spawner that earlier use may have made; nothing is lost, since it holds no
        // state.
        elementSpawn = new FruitTrayElementSpawn();
        if (UserStorage.Instance.getHeroTrayItem() is { } heroInfo)
        {
            // A saved record that is rejected leaves the place empty; getHeroElement then makes an
            // item at first need.
            initHeroFromStorage(heroInfo);
        }
        else
        {
            initHero();
        }
        initEnemiesFromStorage();
        Facade.GetInstance(ShortcutUtil.GameAppFacadeKey).RegisterMediator(new FruitTrayMediator());
        fruitTray = new FruitTray();
        // The picture path is built from the skin and serial that gameData.init loaded above.
        fruitTray.initFromStorage(createFruitTrayResource());
        trayFlagUI?.refreshUI();
        // Needs fruitTray with its saved slots; before that the percentage would read as 0.
        updateFlagPoleProgress();
        ShortcutUtil.sendGlobalNotification(GameAppNotificationEnum.SET_GAME_PLAYABLE, true);
        gameRotate.startAutoTest();
        GameInitializer.Instance.GameStarted = true;
    }

    /// <summary>The waiting item; one is made when there is none.</summary>
    public BaseTrayElement? getHeroElement() => heroElement ??= Instance.initHero();

    /// <summary>Makes the next waiting item: a red packet when its cooldown has passed, else gold or a fruit by chance.</summary>
    public BaseTrayElement? initHero()
    {
        var spawn = ElementSpawn;
        if (ZODirudizo.IsZODirudizoEnabled() && ZODirudizo.Instance.canSpawnRedCar())
        {
            // The red packet is tested first, so when one is due no chance is drawn for gold.
            heroElement = spawn.createRedPacketElementAsHero();
        }
        else if (RandomSource.Current.Value <= (gameConfig?.goldRate ?? 0.5f))
        {
            // With a goldRate of 0.3, a draw of 0.2 lands here and a draw of 0.7 goes on to the
            // fruit.
            heroElement = spawn.createGoldElementAsHero();
        }
        else
        {
            // The -1 asks the spawner to draw a number and to use the player's current skin.
            heroElement = spawn.createHeroElement(-1);
        }
        // The former item is overwritten, not destroyed: on a launch it is already on its way into
        // the tray.
        return heroElement;
    }

    public void SetHeroElement(BaseTrayElement? element) => heroElement = element;

    /// <summary>The saved waiting item; its saved place is not used. A fruit outside the table or the skins is skipped.</summary>
    public void initHeroFromStorage(ElementInfo heroInfo)
    {
        var spawn = ElementSpawn;
        switch (heroInfo.elementType)
        {
            // The guarded case must stand before the plain one of the same type, which catches the
            // fruits it refuses.
            case TrayElementType.gameElement when isRestorableFruit(heroInfo):
                heroElement = spawn.createHeroElement(heroInfo.itemSkinId, heroInfo.carNumber);
                break;
            case TrayElementType.gameElement:
                Log.Warning($"The saved waiting item with number {heroInfo.carNumber} and skin {heroInfo.itemSkinId} is not restored");
                break;
            case TrayElementType.goldElement:
                heroElement = spawn.createGoldElementAsHero();
                break;
            case TrayElementType.redPacketElement when ZODirudizo.IsZODirudizoEnabled():
                heroElement = spawn.createRedPacketElementAsHero();
                // A red packet is already waiting, so its timer stops; launching it resets the
                // timer.
                ZODirudizo.Instance.stopRedCarTimer();
                break;
            case TrayElementType.redPacketElement:
                // With the red packet feature off, a random fruit takes the saved packet's place.
                heroElement = spawn.createHeroElement(-1);
                break;
        }
    }

    /// <summary>The saved items of the tray, in list order; red packets and damaged fruit records are skipped.</summary>
    public void initEnemiesFromStorage()
    {
        var spawn = ElementSpawn;
        // Without a saved list the loop has nothing to do.
        foreach (var info in UserStorage.Instance.getTrayItemInfos() ?? [])
        {
            // The place is checked before the type, so gold has to pass it as well as fruit.
            if (!isRestorablePlace(info))
            {
                Log.Warning($"A saved tray item of \"{UserStorage.keyTrayItems}\" lies at {info.trans?.localPosition}, not in the tray; it is not restored");
                continue;
            }
            switch (info.elementType)
            {
                case TrayElementType.gameElement when isRestorableFruit(info):
                    spawn.createEnemyElement(info);
                    break;
                case TrayElementType.gameElement:
                    Log.Warning($"A saved tray item with number {info.carNumber} and skin {info.itemSkinId} is not restored");
                    break;
                case TrayElementType.goldElement:
                    spawn.createGoldElementAsEnemy(info);
                    break;
            }
        }
    }

    /// <summary>The collection tray picture of the current skin and serial, under "TrayContainer/BottomPoint/Skin_{id}".</summary>
    public GameObject? createFruitTrayResource()
    {
        if (gameData is null)
        {
            return null;
        }
        var path = AssetPathManager.Instance.getFruitTrayPath(gameData.curFruitTraySkinId, gameData.curFruitTraySn);
        var assets = UIAssetsManager.Instance;
        // Asking hasAsset first turns an absent picture into a null template and a warning,
        // without requesting the asset.
        var template = assets.hasAsset(path) ? assets.getAsset(path) as Template : null;
        if (template is null)
        {
            Log.Warning("The package has no collection tray picture " + path);
        }
        var bottom = goTrayContainer?.Transform.Find("BottomPoint");
        if (bottom is null)
        {
            return null;
        }
        // Each skin holder is emptied and hidden before the current one is shown. This happens
        // even when the template is absent, so no old picture stays visible.
        foreach (var skin in bottom)
        {
            // Counts down so that removing a child cannot shift the ones still to be visited.
            for (var i = skin.ChildCount - 1; i >= 0; i--)
            {
                EngineObject.Destroy(skin.GetChild(i).GameObject);
            }
            skin.GameObject.SetActive(false);
        }
        var holder = bottom.Find("Skin_" + gameData.curFruitTraySkinId);
        holder?.GameObject.SetActive(true);
        if (template is null || holder is null)
        {
            return null;
        }
        var picture = template.Instantiate(holder);
        UI.Framework.TransformUtil.standardTrans(picture.Transform);
        return picture;
    }

    /// <summary>
    /// Uses init, not initFromStorage, so the slot map starts empty. The progress bar is not moved
    /// here; that takes a call to updateFlagPoleProgress.
    /// </summary>
    public void refreshFruitTray() => fruitTray?.init(createFruitTrayResource());

    /// <summary>Moves the flag pole's progress bar to the collection percentage.</summary>
    public void updateFlagPoleProgress()
    {
        if (goFlagPoleProgress is null)
        {
            return;
        }
        var percent = fruitTray?.getTrayPercent() ?? 0f;
        var local = goFlagPoleProgress.Transform.LocalPosition;
        // Linear between the two heights: 0.5 gives -11.26 + 0.5 * 10.98 = -5.77.
        goFlagPoleProgress.Transform.LocalPosition = local with { Y = START_Y + percent * (END_Y - START_Y) };
    }

    public void setWarningAnimVisible(bool visible)
    {
        if (gameData is not null)
        {
            // The mediator tests this flag to avoid repeating a warning, so flag and lines change
            // together here.
            gameData.IsShowingWarningAnim = visible;
        }
        goWarningLineContainer?.SetActive(visible);
    }

    /// <summary>The frame's touches first, then the tray's line checks.</summary>
    public void onUpdate(float deltaTime, float unscaledDeltaTime)
    {
        playerTouch?.onUpdate(deltaTime, unscaledDeltaTime);
        gameRotate?.onUpdate(deltaTime, unscaledDeltaTime);
    }

    /// <summary>
    /// A place in the tray: finite, and within twice the dead line's radius of its centre (an item there is
    /// lost at once; one far beyond would make every physics step crawl).
    /// </summary>
    private bool isRestorablePlace(ElementInfo info)
    {
        // A record without a transform counts as lying at the centre and passes.
        var place = info.trans?.localPosition ?? System.Numerics.Vector3.Zero;
        // Height is left out, since the spawner works it out again.
        var sqrDistance = place.X * place.X + place.Z * place.Z;
        // Squares are compared, so twice the radius becomes a factor of 4. With the fallback of
        // 100 the limit is 400: X 12, Z 16 gives exactly 400 and passes, X 12, Z 17 gives 433 and
        // fails. A finite but huge X such as 1e30 overflows to infinity when squared and is
        // refused.
        return float.IsFinite(place.X) && float.IsFinite(place.Z) && float.IsFinite(sqrDistance)
            && sqrDistance <= 4f * (gameConfig?.sqrDeadRadius ?? 100f);
    }

    /// <summary>
    /// Without a number table no fruit is restorable. Skins run from 1 to MAX_TRAY_SKIN_ID, both
    /// included.
    /// </summary>
    private bool isRestorableFruit(ElementInfo info) =>
        (carNumberInfoManager?.isCarNumberInTable(info.carNumber) ?? false)
        && info.itemSkinId is >= 1 and <= FruitTrayGameData.MAX_TRAY_SKIN_ID;

    private static void ignoreLayerCollisions()
    {
        var physics = PhysicsWorld.Current;
        physics.IgnoreLayerCollision(TrayLayers.rotated_scene, TrayLayers.non_rotated_scene);
        physics.IgnoreLayerCollision(TrayLayers.rotated_scene, TrayLayers.rotated_scene);
        physics.IgnoreLayerCollision(TrayLayers.hero_element, TrayLayers.rotated_scene);
        physics.IgnoreLayerCollision(TrayLayers.enemy_element, TrayLayers.non_rotated_scene);
        // A waiting item does not collide with the items in the tray while it is on the hero
        // layer.
        physics.IgnoreLayerCollision(TrayLayers.hero_element, TrayLayers.enemy_element);
        // The enemy layer is absent from this list, so the loop leaves contacts between ring and
        // enemy items as they are.
        foreach (var other in new[] { "Default", TrayLayers.rotated_scene, TrayLayers.non_rotated_scene, TrayLayers.hero_element, "UI" })
        {
            physics.IgnoreLayerCollision(TrayLayers.ring, other);
        }
    }

    /// <summary>
    /// A null parent gives a null child, so one missing object empties the lookups below it without
    /// an exception.
    /// </summary>
    private static GameObject? child(GameObject? parent, string name) => parent?.Transform.Find(name)?.GameObject;
}
