using System.Globalization;
using FruitTray.Game.Core;
using FruitTray.Game.Data;
using FruitTray.Game.UI.Framework;
using FruitTray.Platform.Logging;
using FruitTray.Platform.Physics;
using FruitTray.Platform.Rendering;
using FruitTray.Platform.Scene;
using FruitTray.Platform.Tween;

namespace FruitTray.Game.Gameplay;

/// <summary>
/// The collection tray: a still picture beside the tray whose slots merges light one by one. Each slot
/// collects one fruit index; a merge of that index in the tray's own skin lights the first unlit one.
/// </summary>
public sealed class FruitTray
{
    public const string QUICK_FINISH_LOCK = "temp_fruit_tray_completed_lock";
    private const float slotPopDuration = 1f;

    public GameObject? resource;
    public GameObject? goItems;
    public Dictionary<int, bool> itemDict = [];

    private int slotCount => goItems?.Transform.ChildCount ?? 0;

    /// <summary>Adopts the picture and restores the saved slot map; a missing, empty or mismatched map starts fresh.</summary>
    public void initFromStorage(GameObject? picture)
    {
        adopt(picture);
        var saved = UserStorage.Instance.getFruitTrayDict();
        if (saved is null || saved.Count == 0 || !matchesSlots(saved))
        {
            initItemDict();
            return;
        }
        itemDict = saved;
        for (var k = 0; k < slotCount; k++)
        {
            if (itemDict[k])
            {
                goItems!.Transform.GetChild(k).GameObject.SetActive(true);
            }
        }
    }

    /// <summary>Adopts a new picture with every slot unlit.</summary>
    public void init(GameObject? picture)
    {
        adopt(picture);
        initItemDict();
    }

    /// <summary>Lights the first unlit slot of the merged pair's index, when the merge was made in the tray's skin.</summary>
    public void onMerge(int itemSkinId, int itemIndex)
    {
        var gameData = GameFruitTray.Instance.gameData;
        if (gameData is null)
        {
            Log.Error(" Game Data Is Null ");
            return;
        }
        if (itemSkinId != gameData.curFruitTraySkinId || goItems is null)
        {
            return;
        }
        for (var k = 0; k < slotCount; k++)
        {
            var slot = goItems.Transform.GetChild(k);
            if (slot.GetComponent<TrayItemData>()?.itemIndex != itemIndex)
            {
                continue;
            }
            if (!itemDict.TryGetValue(k, out var lit))
            {
                Log.Error(" transformIdx " + k + " goItem : " + slot.Name);
                continue;
            }
            if (lit)
            {
                continue;
            }
            lightSlot(k);
            if (checkIfComplete())
            {
                ShortcutUtil.sendGlobalNotification(FruitTrayNotificationEnum.FRUIT_TRAY_COMPLETED, null);
            }
            return;
        }
    }

    /// <summary>Every slot lit; an empty map counts as complete.</summary>
    public bool checkIfComplete() => itemDict.Values.All(lit => lit);

    public float getTrayPercent()
    {
        if (itemDict.Count == 0)
        {
            Log.Error(" Illegal Fruit Tray");
            return 0f;
        }
        return (float)itemDict.Values.Count(lit => lit) / itemDict.Count;
    }

    /// <summary>The percentage in hundredths, cut down: 7 of 12 slots give "58.33%".</summary>
    public string getFruitTrayPercentStr()
    {
        var hundredths = MathF.Floor(getTrayPercent() * 10000f) / 100f;
        return string.Format(CultureInfo.InvariantCulture, "{0}%", hundredths);
    }

    /// <summary>The icon of any tray, or none when the asset is no sprite.</summary>
    public static Sprite? getTrayItemSprite(int traySkinId, int sn)
    {
        var path = AssetPathManager.Instance.getTrayIconPath(traySkinId, sn);
        Log.Info(" tray path : " + path);
        return UIAssetsManager.Instance.getAsset(path) as Sprite;
    }

    /// <summary>The picture's holder grows a little and shrinks away; then the picture is destroyed and the callback runs.</summary>
    public void playDisappear(CommonCallback? callback)
    {
        var bottom = bottomPoint;
        if (bottom is null)
        {
            EngineObject.Destroy(resource);
            callback?.Invoke();
            return;
        }
        var duration = GameFruitTray.Instance.gameConfig?.oldTrayDisappearTime ?? 0.5f;
        TransformUtil.commonHide(bottom, () =>
        {
            EngineObject.Destroy(resource);
            callback?.Invoke();
        }, duration);
    }

    /// <summary>The holder back at scale 1 pops the new picture in.</summary>
    public void playAppear(CommonCallback? callback)
    {
        var bottom = bottomPoint;
        if (bottom is null)
        {
            callback?.Invoke();
            return;
        }
        bottom.LocalScale = System.Numerics.Vector3.One;
        TransformUtil.commonShowCar(bottom, callback, GameFruitTray.Instance.gameConfig?.newTrayDisappearTime ?? 0.5f);
    }

    public void clearData() => itemDict.Clear();

    /// <summary>Debug completion: every slot lit whatever its index, then the completion after a second.</summary>
    public void quickFinishTray()
    {
        for (var k = 0; k < slotCount; k++)
        {
            lightSlot(k);
        }
        ShortcutUtil.lockScreen(QUICK_FINISH_LOCK);
        TweenManager.Current.DelayedCall(1f, () =>
        {
            ShortcutUtil.unlockScreen(QUICK_FINISH_LOCK);
            if (checkIfComplete())
            {
                ShortcutUtil.sendGlobalNotification(FruitTrayNotificationEnum.FRUIT_TRAY_COMPLETED, null);
            }
        });
    }

    /// <summary>A test fill: every slot but the first marked lit, none shown.</summary>
    public void mockSave()
    {
        for (var k = 1; k < slotCount; k++)
        {
            itemDict[k] = true;
        }
    }

    /// <summary>Every slot hidden and out of physics; a lit slot is shown again.</summary>
    public void initPhysics()
    {
        if (goItems is null)
        {
            return;
        }
        foreach (var slot in goItems.Transform)
        {
            slot.Name = slot.Name.Trim();
            if (slot.GetComponent<Rigidbody>() is { } body)
            {
                body.Constraints = RigidbodyConstraints.FreezeAll;
            }
            slot.GameObject.SetActive(false);
            if (slot.GetComponent<JellyBone>() is { } jelly)
            {
                jelly.Enabled = false;
            }
            foreach (var collider in slot.GetComponentsInChildren<Collider>(includeInactive: true))
            {
                collider.Enabled = false;
            }
        }
    }

    public void initItemDict()
    {
        itemDict = [];
        for (var k = 0; k < slotCount; k++)
        {
            itemDict[k] = false;
        }
    }

    // "BottomPoint" holds "Skin_<id>", which holds the picture.
    private Transform? bottomPoint => resource?.Transform.Parent?.Parent;

    private void adopt(GameObject? picture)
    {
        resource = picture;
        goItems = picture?.Transform.Find("items")?.GameObject;
        initPhysics();
    }

    // A saved map fits this picture when it has one entry per slot, keyed 0 to the slot count - 1.
    private bool matchesSlots(Dictionary<int, bool> saved) =>
        saved.Count == slotCount && Enumerable.Range(0, slotCount).All(saved.ContainsKey);

    private void lightSlot(int k)
    {
        var slot = goItems!.Transform.GetChild(k);
        slot.GameObject.SetActive(true);
        TransformUtil.commonShowCar(slot, null, slotPopDuration);
        itemDict[k] = true;
        ShortcutUtil.sendGlobalNotification(FruitTrayNotificationEnum.FRUIT_TRAY_PROGRESS_UPDATED, null);
    }
}
