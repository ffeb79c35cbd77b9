namespace FruitTray.Game.UI.Framework;

/// <summary>The waiting-indicator keys of the HTTP client and of the UI asset loads.</summary>
public static class LoadingEnum
{
    public const string OnlineHttpEx_PlayHttpLoadingAnim = "OnlineHttpEx_PlayHttpLoadingAnim";
    public const string AssetsManager_LoadAssetsNowLoading = "AssetsManager_LoadAssetsNowLoading";
}
