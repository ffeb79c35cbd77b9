using System.Numerics;

namespace FruitTray.Game.Gameplay;

/// <summary>The body of "FruitTrayNotificationEnum.MERGE_ENEMY": what a merge made, and where.</summary>
public class MergeInfo(int carNumber, Vector3 mergePos, int itemIndex, int itemSkinId, float itemScale)
{
    public int newCarNumber = carNumber;
    public Vector3 mergePos = mergePos;
    public int itemIndex = itemIndex;
    public int itemSkinId = itemSkinId;
    public float itemScale = itemScale;
}
