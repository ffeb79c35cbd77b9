using System.Text.Json.Serialization;
using FruitTray.Platform.Json;
using FruitTray.Platform.Logging;

namespace FruitTray.Game.Data;

public enum SwitchItemState
{
    Invaild = -1,
    Lock = 0,
    Done = 1,
}

/// <summary>One item of one skin: locked or collected, with its price row.</summary>
public sealed class ItemState(int itemIndex, SwitchItemState state)
{
    public int ItemIndex { get; set; } = itemIndex;

    public SwitchItemState State { get; set; } = state;

    [JsonIgnore]
    public UnlockTableVO? Table { get; set; }

    public void Init() => Table = GameMetaLoader.Instance.unlockTableConfig.getVOByIndex(ItemIndex, true);

    public void Unlock() => State = SwitchItemState.Done;

    /// <summary>Locked and affordable with the player's coins.</summary>
    public bool IsCanUnlock() =>
        State == SwitchItemState.Lock && Table is not null && UserInfo.Instance.coin >= Table.getCoin();
}

/// <summary>The collection progress of one skin's eleven items.</summary>
public sealed class SingleItemSkinInfo
{
    public const int itemCount = 11;

    public SingleItemSkinInfo(int itemSkinId)
    {
        ItemSkinId = itemSkinId;
        var state = itemSkinId == 1 ? SwitchItemState.Done : SwitchItemState.Lock;
        for (var index = 1; index <= itemCount; index++)
        {
            ItemStates.Add(new ItemState(index, state));
        }
    }

    public int ItemSkinId { get; set; }

    public List<ItemState> ItemStates { get; set; } = [];

    [JsonIgnore]
    public bool IsAllDone => ItemStates.TrueForAll(item => item.State == SwitchItemState.Done);

    public void Init()
    {
        foreach (var item in ItemStates)
        {
            item.Init();
        }
    }

    public ItemState? GetItemStateByIndex(int itemIndex)
    {
        foreach (var item in ItemStates)
        {
            if (item.ItemIndex == itemIndex)
            {
                return item;
            }
        }
        Log.Error("SceneStates not index");
        return null;
    }

    /// <summary>Collects the item and returns its index; -1 when the skin has no such item.</summary>
    public int Unlock(int itemIndex)
    {
        var item = GetItemStateByIndex(itemIndex);
        if (item is null)
        {
            return -1;
        }
        item.Unlock();
        return item.ItemIndex;
    }

    /// <summary>Collects the locked item with the lowest index; -1, changing nothing, when none is locked.</summary>
    public int Unlock()
    {
        var itemIndex = GetFirstLockedItemIndex();
        return itemIndex == -1 ? -1 : Unlock(itemIndex);
    }

    public int GetFirstLockedItemIndex()
    {
        ItemStates.Sort(static (a, b) => a.ItemIndex.CompareTo(b.ItemIndex));
        foreach (var item in ItemStates)
        {
            if (item.State == SwitchItemState.Lock)
            {
                return item.ItemIndex;
            }
        }
        return -1;
    }

    public bool IsExistCanUnlock() => ItemStates.Exists(item => item.IsCanUnlock());
}

/// <summary>The item-skin collection progress of the whole game; skin 1 is complete from the start.</summary>
public sealed class SwitchJellyData
{
    public const int itemSkinCount = 3;

    public SwitchJellyData()
    {
        for (var skinId = 1; skinId <= itemSkinCount; skinId++)
        {
            JellyInfos.Add(new SingleItemSkinInfo(skinId));
        }
    }

    public List<SingleItemSkinInfo> JellyInfos { get; set; } = [];

    /// <summary>
    /// The progress held by a saved text. Whatever the text lacks (a skin, an item, the whole text when it is
    /// unreadable) takes its initial state, and entries for skins or items the game does not have are dropped,
    /// so the result always holds the three skins with their eleven items each.
    /// </summary>
    public static SwitchJellyData read(string? text)
    {
        if (!JsonRecords.TryRead<SwitchJellyData>(text, out var saved, out var error))
        {
            Log.Error("SwitchJellyData unreadable, starting from the initial progress: " + error);
        }
        var data = new SwitchJellyData();
        if (saved is null)
        {
            return data;
        }
        foreach (var skin in data.JellyInfos)
        {
            var savedSkin = saved.JellyInfos.Find(s => s?.ItemSkinId == skin.ItemSkinId);
            foreach (var item in skin.ItemStates)
            {
                var savedItem = savedSkin?.ItemStates?.Find(i => i?.ItemIndex == item.ItemIndex);
                if (savedItem is not null && savedItem.State is SwitchItemState.Lock or SwitchItemState.Done)
                {
                    item.State = savedItem.State;
                }
            }
        }
        return data;
    }

    public void Init()
    {
        foreach (var skin in JellyInfos)
        {
            skin.Init();
        }
    }

    public SingleItemSkinInfo? GetSingleItemSkinInfoById(int itemSkinId)
    {
        foreach (var skin in JellyInfos)
        {
            if (skin.ItemSkinId == itemSkinId)
            {
                return skin;
            }
        }
        Log.Error("SceneInfos  not index");
        return null;
    }

    public bool IsAllDone(int itemSkinId) => GetSingleItemSkinInfoById(itemSkinId)?.IsAllDone ?? false;

    public int Unlock(int itemSkinId, int itemIndex) => GetSingleItemSkinInfoById(itemSkinId)?.Unlock(itemIndex) ?? -1;

    public int Unlock(int itemSkinId) => GetSingleItemSkinInfoById(itemSkinId)?.Unlock() ?? -1;

    public bool IsExistCanUnlock() => JellyInfos.Exists(skin => skin.IsExistCanUnlock());

    /// <summary>Collects every item whose reward-track level the player has reached; nothing is locked again.</summary>
    public void onPlayerLevelChanged()
    {
        var passRewardConfig = GameMetaLoader.Instance.passRewardConfig;
        var playerLevel = UserInfo.Instance.playerLevel;
        foreach (var skin in JellyInfos)
        {
            foreach (var item in skin.ItemStates)
            {
                if (passRewardConfig.getUserLevelByItemIdex(item.ItemIndex) <= playerLevel)
                {
                    item.State = SwitchItemState.Done;
                }
            }
        }
    }

    /// <summary>The saved form: skins and items by id and state, without the price rows.</summary>
    public string toJson() => JsonRecords.Write(this);
}
