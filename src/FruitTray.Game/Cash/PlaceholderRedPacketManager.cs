using FruitTray.Game.Business;
using FruitTray.Game.Core;

namespace FruitTray.Game.Cash;

/// <summary>The two slots beside the tray where floating red packets appear.</summary>
public class PlaceholderRedPacketManager
{
    [ThreadStatic] private static PlaceholderRedPacketManager? instance;

    private readonly Dictionary<int, bool> placedDict = [];

    public static PlaceholderRedPacketManager Instance => instance ??= GameSingletons.created(new PlaceholderRedPacketManager(), static () => instance = null);

    /// <summary>Every slot free.</summary>
    public void init()
    {
        placedDict.Clear();
        placedDict[0] = false;
        placedDict[1] = false;
    }

    /// <summary>The first free slot, 0 before 1; -1 when both are taken.</summary>
    public int getEmptyPosIndex()
    {
        foreach (var (posIndex, placed) in placedDict.OrderBy(slot => slot.Key))
        {
            if (!placed)
            {
                return posIndex;
            }
        }

        return -1;
    }

    /// <summary>Marks a slot taken or free; a number that is not a slot is ignored.</summary>
    public void setPlacedByIndex(int posIndex, bool placed)
    {
        if (placedDict.ContainsKey(posIndex))
        {
            placedDict[posIndex] = placed;
        }
    }

    /// <summary>Asks the red-packet flow to show its widget again on every slot still taken, in slot order.</summary>
    public void checkIfHaveRP()
    {
        foreach (var (posIndex, placed) in placedDict.OrderBy(slot => slot.Key))
        {
            if (placed)
            {
                ShortcutUtil.sendNotification(ZODirudizoNotificationEnum.SPAWN_FLOAT_RED_PACKET, posIndex, null);
            }
        }
    }
}
