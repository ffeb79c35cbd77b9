using System.Numerics;
using FruitTray.Game.Core;
using FruitTray.Platform.Logging;
using FruitTray.Platform.Physics;
using FruitTray.Platform.Scene;
using FruitTray.Platform.Scene.Templates;
using FruitTray.Platform.Tween;
using FruitTray.Platform.UI;

namespace FruitTray.Game.UI.Framework;

/// <summary>
/// Base of every panel view: the full-screen mask under its widgets, the depths of its layers and the hooks
/// the panel manager calls while it opens the panel.
/// </summary>
public class BasePanel : BaseUIEffect
{
    public const string MASK_NAME = "basePanelMask";

    public UICorvaneButton? btn_basePanelMask;
    public UISprite? sprite_basePanelMask;
    public string resourcePath = "";
    public BasePanelArguments? arguments;
    /// <summary>The record of the opening; the panel manager sets it before <c>init</c>.</summary>
    public BasePanelVO panelVO = new();

    public BasePanel(GameObject resource, GameObject? parent)
        : base(resource, parent)
    {
    }

    public override void showInAnimation(float duration, CommonCallback? finishFunc, Ease ease) => fadeInUI(duration, finishFunc, ease);

    public override void showOutAnimation(float duration, CommonCallback? finishFunc, Ease ease) => fadeOutUI(duration, finishFunc, ease);

    public override void initTrans()
    {
        base.initTrans();
        setBasePanelMask();
    }

    /// <summary>Right after the view is activated off screen.</summary>
    public virtual void onAfterShowPanel()
    {
    }

    public virtual void onAfterDelayFrames()
    {
    }

    public virtual void onBeforeEnterAnim()
    {
    }

    /// <summary>After the enter animation, or at once when there is none.</summary>
    public virtual void onAfterEnterAnim()
    {
    }

    /// <summary>
    /// Puts a copy of the mask template under the root: a sprite a little larger than the screen, nearly
    /// transparent, whose collider takes every touch no widget above it takes.
    /// </summary>
    public virtual void setBasePanelMask()
    {
        if (UIAssetsManager.Instance.getAsset(GlobalAssetName.g_Common_UI_BasePanelMask) is not Template template)
        {
            throw new InvalidOperationException($"the panel mask {GlobalAssetName.g_Common_UI_BasePanelMask} cannot be loaded");
        }
        var mask = template.Instantiate(resourceTrans);
        mask.Name = MASK_NAME;
        mask.Transform.LocalScale = Vector3.One;
        mask.Transform.LocalPosition = Vector3.Zero;
        btn_basePanelMask = mask.GetComponent<UICorvaneButton>();
        if (btn_basePanelMask is not null)
        {
            btn_basePanelMask.playSound = false;
        }
        var (width, height) = UIRoot.Current is { } root ? (root.ActiveWidth, root.ActiveHeight) : (UIRoot.DesignWidth, UIRoot.DesignHeight);
        sprite_basePanelMask = mask.GetComponent<UISprite>();
        if (sprite_basePanelMask is not null)
        {
            sprite_basePanelMask.SetSize(width + 100, height + 400);
            sprite_basePanelMask.Alpha = 0.01f;
        }
        if (mask.GetComponent<BoxCollider>() is { } collider)
        {
            collider.Size = new Vector3(width + 10, height + 10, 0f);
        }
        if (panelVO.showFlag.hideMask)
        {
            mask.SetActive(false);
        }
    }

    /// <summary>The UI layers of the view, inactive ones included, the root's own first, depth first.</summary>
    private UIPanel[] layers() => resource.GetComponentsInChildren<UIPanel>(includeInactive: true);

    /// <summary>Gives the view's layers the depths from <paramref name="baseDepth"/> up, keeping their authored order.</summary>
    public void correctPanelDepth(int baseDepth)
    {
        var ordered = layers().OrderBy(layer => layer.Depth).ToList();
        for (var j = 0; j < ordered.Count; j++)
        {
            ordered[j].Depth = baseDepth + j;
            Log.Info(" panel name : " + ordered[j].Name + " depth " + ordered[j].Depth);
        }
    }

    public int getMaxPanelDepth()
    {
        var all = layers();
        return all.Length == 0 ? 0 : all.Max(layer => layer.Depth);
    }

    public void setPanelDepth(int depth)
    {
        if (resource.GetComponent<UIPanel>() is { } layer)
        {
            layer.Depth = depth;
        }
    }

    public int getPanelDepth() => resource.GetComponent<UIPanel>()?.Depth ?? 0;

    public void setPanelVO(BasePanelVO vo) => panelVO = vo;

    public void setArguments(BasePanelArguments panelArguments) => arguments = panelArguments;
}
