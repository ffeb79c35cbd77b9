using System.Numerics;
using FruitTray.Game.Business;
using FruitTray.Game.Core;
using FruitTray.Platform.Logging;
using FruitTray.Platform.Scene;
using FruitTray.Platform.Scene.Templates;

namespace FruitTray.Game.Cash;

/// <summary>The two slots beside the tray where floating red packets appear: placed flags, widgets and offers.</summary>
public class PlaceholderRedPacketManager
{
    public const int PLACE_COUNT = 2;
    public const int CELL_HEIGHT = 200;

    [ThreadStatic] private static PlaceholderRedPacketManager? instance;

    /// <summary>Local positions of the slots under their parent; only the first two are slots.</summary>
    public List<Vector3> posList = [];

    private readonly Dictionary<int, bool> dict = [];
    private readonly Dictionary<int, PlaceholderRedPacket> rpDict = [];
    private readonly Dictionary<int, RedPacketConfigVO?> configVODict = [];

    public static PlaceholderRedPacketManager Instance => instance ??= GameSingletons.created(new PlaceholderRedPacketManager(), static () => instance = null);

    /// <summary>Every slot free, no widget, no offer.</summary>
    public void init()
    {
        posList = [Vector3.Zero, new Vector3(0f, -CELL_HEIGHT, 0f), new Vector3(0f, -2 * CELL_HEIGHT, 0f)];
        getInitializedDict();
        rpDict.Clear();
        configVODict.Clear();
    }

    private void getInitializedDict()
    {
        dict.Clear();
        for (var posIndex = 0; posIndex < PLACE_COUNT; posIndex++)
        {
            dict[posIndex] = false;
        }
    }

    /// <summary>The first free slot, 0 before 1; -1 when both are taken.</summary>
    public int getEmptyPosIndex()
    {
        for (var posIndex = 0; posIndex < PLACE_COUNT; posIndex++)
        {
            if (dict.TryGetValue(posIndex, out var placed) && !placed)
            {
                return posIndex;
            }
        }
        return -1;
    }

    public bool hasPlace() => getEmptyPosIndex() != -1;

    /// <summary>Marks a slot taken or free; a number that is not a slot is ignored.</summary>
    public void setPlacedByIndex(int posIndex, bool placed)
    {
        if (dict.ContainsKey(posIndex))
        {
            dict[posIndex] = placed;
        }
    }

    public IReadOnlyDictionary<int, bool> getDict() => dict;

    public Vector3 getPosByIndex(int posIndex) => posIndex >= 0 && posIndex < posList.Count ? posList[posIndex] : Vector3.Zero;

    public void setRPByPosIndex(int posIndex, PlaceholderRedPacket redPacket) => rpDict[posIndex] = redPacket;

    public PlaceholderRedPacket? getRPByPosIndex(int posIndex) => rpDict.GetValueOrDefault(posIndex);

    public void removeRPByPosIndex(int posIndex) => rpDict.Remove(posIndex);

    public void setConfigVOByPosIndex(int posIndex, RedPacketConfigVO? configVO) => configVODict[posIndex] = configVO;

    public RedPacketConfigVO? getConfigVO(int posIndex) => configVODict.GetValueOrDefault(posIndex);

    public void removeConfigVOByPosIndex(int posIndex) => configVODict.Remove(posIndex);

    /// <summary>
    /// A floating widget in the slot under <paramref name="parent"/>, sliding in; none when the template cannot
    /// be loaded (logged).
    /// </summary>
    public PlaceholderRedPacket? createPlaceholderRedPacket(int posIndex, GameObject parent)
    {
        if (UIAssetsManager.Instance.getAsset(GlobalAssetName.g_Common_RedPacket_PlaceholderRedPacket) is not Template template)
        {
            Log.Error("PlaceholderRedPacketManager: the template " + GlobalAssetName.g_Common_RedPacket_PlaceholderRedPacket + " cannot be loaded");
            return null;
        }
        var redPacket = new PlaceholderRedPacket(template.Instantiate(parent.Transform), parent);
        redPacket.bindView();
        redPacket.attachClick(redPacket.onClick);
        redPacket.init(posIndex);
        return redPacket;
    }

    /// <summary>Asks the red-packet flow to show its widget again on every slot still taken, in slot order.</summary>
    public void checkIfHaveRP()
    {
        foreach (var (posIndex, placed) in dict.OrderBy(slot => slot.Key))
        {
            if (placed)
            {
                ShortcutUtil.sendNotification(ZODirudizoNotificationEnum.SPAWN_FLOAT_RED_PACKET, posIndex, null);
            }
        }
    }
}
