using FruitTray.Game.Data;
using FruitTray.Platform.Scene;

namespace FruitTray.Game.Gameplay;

/// <summary>The collection tray: its picture and which of its slots merges have lit.</summary>
public sealed class FruitTray
{
    public GameObject? resource;
    public Dictionary<int, bool> itemDict = [];

    /// <summary>Adopts the picture and the saved slot map.</summary>
    public void initFromStorage(GameObject? picture)
    {
        resource = picture;
        itemDict = UserStorage.Instance.getFruitTrayDict() ?? [];
    }

    /// <summary>Adopts a new picture with every slot unlit.</summary>
    public void init(GameObject? picture)
    {
        resource = picture;
        itemDict = [];
    }

    /// <summary>The share of lit slots, 0 to 1; 0 for a tray without slots.</summary>
    public float getTrayPercent() => itemDict.Count == 0 ? 0f : (float)itemDict.Count(entry => entry.Value) / itemDict.Count;
}
