using System.Globalization;
using System.Numerics;
using FruitTray.Game.Core;
using FruitTray.Game.Data;
using FruitTray.Game.UI.Framework;
using FruitTray.Platform.Logging;
using FruitTray.Platform.Rendering;
using FruitTray.Platform.Scene;
using FruitTray.Platform.Scene.Templates;

namespace FruitTray.Game.UI.Panels;

/// <summary>
/// The level-up popup's data and rules: the reward track of the current layer of ten levels (four rewards, at
/// the 3rd, 5th, 7th and 10th level), the reward of the new level, the fill fractions, the counters and targets
/// of the reward fly, and the turning 3D view of an unlocked item.
/// </summary>
public sealed class LevelUpPopupPanelProxy(string proxyName)
    : PanelProxy<LevelUpPopupPanelVO, LevelUpPopupPanelArguments>(proxyName), ILevelRewardCounters
{
    public const string NAME = "LevelUpPopupPanelProxy";

    /// <summary>The number of steps between the first and the last level of a layer.</summary>
    public const float totalLevel = 9.0f;

    public const string ITEM_MESH_CAMERA = "camera";
    public const string ITEM_MESH_ANCHOR = "car_info";
    public const string ITEM_INSTANCE = "itemInstance";

    public LevelUpPopupPanel? panel;
    public GameMetaLoader? gameMetaLoader;

    /// <summary>Destroyed with the panel when set; nothing sets it.</summary>
    public GameObject? realItemMesh;

    public int rewardCountPerLayer = 4;
    public int countPerLayer = 10;

    private static int playerLevel => UserInfo.Instance.playerLevel;

    private PassRewardConfig passRewardConfig => (gameMetaLoader ?? GameMetaLoader.Instance).passRewardConfig;

    public override void OnRegister()
    {
        base.OnRegister();
        gameMetaLoader = GameMetaLoader.Instance;
    }

    public void setPanel(LevelUpPopupPanel levelUpPanel) => panel = levelUpPanel;

    /// <summary>
    /// The four rows of the current layer, stamped with the levels that pay them; past the last layer the last
    /// one repeats. An id the table lacks leaves its place empty (none).
    /// </summary>
    public List<PassRewardVO?> getRewardListData()
    {
        var rows = passRewardConfig.pass_reward.Count;
        var layer = Math.Min((int)MathF.Ceiling(playerLevel / (float)countPerLayer), rows / rewardCountPerLayer);
        Log.Info("&&&&&&&&&&&&&&&& TEMP layer : " + layer.ToString(CultureInfo.InvariantCulture) + " &&&&&&&&&&&&&&&& TEMP layer ");
        var list = new List<PassRewardVO?>(rewardCountPerLayer);
        for (var i = 0; i < rewardCountPerLayer; i++)
        {
            var row = passRewardConfig.getRewardVOById(rewardCountPerLayer * (layer - 1) + i + 1);
            if (row is not null)
            {
                row.GameLevel = countPerLayer * (layer - 1) + levelInLayerOfReward(i);
            }
            list.Add(row);
        }
        return list;
    }

    /// <summary>The row paid at the current level, or none.</summary>
    public PassRewardVO? GetPassRewardVO()
    {
        var index = rewardIndexOfLevel(playerLevel);
        return index < 0 ? null : getRewardListData()[index];
    }

    /// <summary>The fill fraction of the previous level: 0 after the 10th level of a layer, 8/9 after its 9th.</summary>
    public float getLastLevelPercent()
    {
        var k = Math.Max(1, playerLevel - 1) % countPerLayer;
        var percent = (k - 1) / totalLevel;
        return percent is >= 1f or < 0f ? 0f : percent;
    }

    /// <summary>The fill fraction of the current level: (level in layer - 1) / 9, the whole bar at its 10th.</summary>
    public float getCurLevelPercent()
    {
        var r = playerLevel % countPerLayer;
        return r == 0 ? 1f : (r - 1) / totalLevel;
    }

    public float getStartValueByRewardType(int rewardType) => LevelRewardCounters.getStartValueByRewardType(rewardType);

    public void setTargetValueByRewardType(int rewardType, int targetValue) =>
        LevelRewardCounters.setTargetValueByRewardType(rewardType, targetValue);

    public Vector3 getTargeWPosByRewardType(int rewardType) => LevelRewardCounters.getTargeWPosByRewardType(rewardType);

    /// <summary>
    /// The turning view of a skin item: the item template placed on the view's anchor, named "itemInstance",
    /// on the layer "show_item", without bodies, colliders or its number; none when a template is missing.
    /// </summary>
    public GameObject? addItemMesh(PassRewardVO vo)
    {
        if (getContainerInstance() is not { } view)
        {
            return null;
        }
        if (getItemInstance(vo) is not { } item)
        {
            EngineObject.Destroy(view);
            return null;
        }
        var anchor = view.Transform.Find(ITEM_MESH_ANCHOR);
        item.Transform.SetParent(view.Transform, worldPositionStays: false);
        if (anchor is not null)
        {
            item.Transform.LocalPosition = anchor.LocalPosition;
            item.Transform.LocalRotation = anchor.LocalRotation;
            item.Transform.LocalScale = anchor.LocalScale;
        }
        item.Name = ITEM_INSTANCE;
        TransformUtil.setLayerName(item, ShowItemLayer.NAME);
        TransformUtil.deleteRigidBodyAndCollider(item);
        if (item.Transform.Find("numbers") is { } numbers)
        {
            EngineObject.Destroy(numbers.GameObject);
        }
        return view;
    }

    /// <summary>A new item view at the scene root, its camera drawing only the layer "show_item" into a texture of its own.</summary>
    public GameObject? getContainerInstance()
    {
        if (UIAssetsManager.Instance.getAsset(GlobalAssetName.g_Common_RotatedMesh_RotateCar) is not Template template)
        {
            Log.Error("the item view " + GlobalAssetName.g_Common_RotatedMesh_RotateCar + " cannot be loaded");
            return null;
        }
        var view = template.Instantiate();
        if (view.Transform.Find(ITEM_MESH_CAMERA)?.GameObject.GetComponent<Camera>() is { } camera)
        {
            camera.CullingMask = 1 << ShowItemLayer.define(view.World.Layers);
            camera.TargetTexture ??= new RenderTexture(ShowItemLayer.TEXTURE_SIZE, ShowItemLayer.TEXTURE_SIZE) { Name = "3DModelRenderTexture" };
        }
        return view;
    }

    public GameObject? getItemInstance(PassRewardVO vo) =>
        getCarPrefab(vo) is { } template ? template.Instantiate() : null;

    /// <summary>The tray item template of the row's skin id and item index.</summary>
    public Template? getCarPrefab(PassRewardVO vo)
    {
        if (vo.getRewardItemInfo() is not { } info)
        {
            return null;
        }
        var path = AssetPathManager.Instance.getFruitTrayElementPath(info.itemSkinId, info.itemIndex);
        if (UIAssetsManager.Instance.getAsset(path) is not Template template)
        {
            Log.Error("the item template " + path + " cannot be loaded");
            return null;
        }
        return template;
    }

    /// <summary>The text-table name "name_jelly{skin}_{index}" of a skin item, both parts as the content writes them.</summary>
    public string getItemName(PassRewardVO vo)
    {
        var parts = vo.reward_content.Split('_');
        var key = string.Format(CultureInfo.InvariantCulture, "name_jelly{0}_{1}", parts[0], parts.Length > 1 ? parts[1] : "");
        return (gameMetaLoader ?? GameMetaLoader.Instance).textConfig.getDescByKey(key);
    }

    public string getNewTitleName(PassRewardVO vo) => vo.isSkinModel() ? "新果冻解锁" : "新场景解锁";

    public Transform? getItemMeshParent() => panel?.resourceTrans;

    public bool isItemUnlocked() => false;

    /// <summary>The place of a level's reward in its layer: 3rd level 0, 5th 1, 7th 2, 10th 3; -1 for the others.</summary>
    public static int rewardIndexOfLevel(int level) => (level % 10) switch
    {
        3 => 0,
        5 => 1,
        7 => 2,
        0 => 3,
        _ => -1,
    };

    /// <summary>The level of its layer (from 1) that pays the reward at that place: 3, 5, 7 or 10.</summary>
    public static int levelInLayerOfReward(int index) => index switch
    {
        0 => 3,
        1 => 5,
        2 => 7,
        _ => 10,
    };
}
