using System.Globalization;
using FruitTray.Game.Core;
using FruitTray.Game.Gameplay;
using FruitTray.Game.UI.Framework;
using FruitTray.Platform.Logging;
using FruitTray.Platform.Physics;
using FruitTray.Platform.Rendering;
using FruitTray.Platform.Scene;
using FruitTray.Platform.Scene.Templates;

namespace FruitTray.Game.UI.Panels;

/// <summary>
/// Shows one collection tray turning slowly. The tray is built outside the UI, far to the side of the play
/// scene, on the layer "show_item", which only the rotated tray's own camera draws, into the texture that
/// "tex_tray_mesh" shows; it goes again when the viewer closes.
/// </summary>
public sealed class SingleTrayPopupPanel(GameObject resource, GameObject? parent) : BaseSingleTrayPopupPanel(resource, parent)
{
    public const float ROTATED_TRAY_X = -1000f;
    public const float ROTATE_SPEED = 100f;

    /// <summary>The root of the 3D tray built for this viewer.</summary>
    public GameObject? trayInstance;

    private SingleTrayPopupPanelArguments? trayArguments => arguments as SingleTrayPopupPanelArguments;

    public override void onAfterBindView()
    {
        trayInstance = createRotatedTray();
        if (trayInstance?.GetComponentInChildren<Camera>() is { TargetTexture: { } texture } && tex_tray_mesh is not null)
        {
            tex_tray_mesh.MainTexture = texture;
        }
    }

    public override void onBeforeDestroy()
    {
        if (tex_tray_mesh is not null)
        {
            tex_tray_mesh.MainTexture = null;
        }
        if (EngineObject.IsAlive(trayInstance))
        {
            trayInstance!.GetComponentInChildren<Camera>()?.TargetTexture?.Dispose();
            EngineObject.Destroy(trayInstance);
        }
        trayInstance = null;
    }

    public override void refreshUI() => updateAll();

    /// <summary>
    /// The rotated-tray template at the scene root, 1000 units to the left, with the tray of the arguments
    /// mounted on "TrayContainer/Skin_{s}_Container/Skin_{s}" without physics and turning; none when the
    /// rotated-tray template is missing. A missing tray template or mount leaves the view empty.
    /// </summary>
    public GameObject? createRotatedTray()
    {
        var assets = UIAssetsManager.Instance;
        if (assets.getAsset(GlobalAssetName.g_Common_RotatedMesh_RotatedTray) is not Template rotatedTray)
        {
            Log.Error("the rotated tray " + GlobalAssetName.g_Common_RotatedMesh_RotatedTray + " cannot be loaded");
            return null;
        }
        var instance = rotatedTray.Instantiate();
        TransformUtil.standardTrans(instance.Transform);
        instance.Transform.SetPositionX(ROTATED_TRAY_X);
        var layer = ShowItemLayer.define(instance.World.Layers);
        if (instance.GetComponentInChildren<Camera>() is { } camera)
        {
            camera.CullingMask = 1 << layer;
            camera.TargetTexture ??= new RenderTexture(ShowItemLayer.TEXTURE_SIZE, ShowItemLayer.TEXTURE_SIZE) { Name = "FruitTrayRenderTexture" };
        }
        var skinId = trayArguments?.traySkinId ?? 1;
        var traySn = trayArguments?.traySn ?? 1;
        var trayPath = AssetPathManager.Instance.getFruitTrayPath(skinId, traySn);
        var trayTemplate = assets.hasAsset(trayPath) ? assets.getAsset(trayPath) as Template : null;
        if (trayTemplate is null)
        {
            Log.Error("the tray " + trayPath + " cannot be loaded");
            return instance;
        }
        var skin = skinId.ToString(CultureInfo.InvariantCulture);
        var mount = instance.Transform.Find("TrayContainer")?.Find("Skin_" + skin + "_Container")?.Find("Skin_" + skin);
        if (mount is null)
        {
            Log.Error("the rotated tray has no mount TrayContainer/Skin_" + skin + "_Container/Skin_" + skin);
            return instance;
        }
        var tray = trayTemplate.Instantiate(mount);
        if (tray.Transform.Find("items") is { } items)
        {
            initPhysics(items.GameObject);
        }
        TransformUtil.standardTrans(tray.Transform);
        TransformUtil.setLayerName(tray, ShowItemLayer.NAME);
        var rotate = mount.GameObject.GetComponent<RotateCoin>() ?? mount.GameObject.AddComponent<RotateCoin>();
        rotate.setSpeed(ROTATE_SPEED);
        return instance;
    }

    /// <summary>Takes the tray's pieces out of physics: no rigid body, no wobble, every collider off.</summary>
    public static void initPhysics(GameObject items)
    {
        foreach (var piece in items.Transform.ToList())
        {
            piece.Name = piece.Name.Trim();
            if (piece.GetComponent<Rigidbody>() is { } body)
            {
                body.Constraints = RigidbodyConstraints.FreezeAll;
                EngineObject.Destroy(body);
            }
            if (piece.GetComponent<JellyBone>() is { } jelly)
            {
                jelly.Enabled = false;
            }
            foreach (var collider in piece.GetComponentsInChildren<Collider>(includeInactive: true))
            {
                collider.Enabled = false;
            }
        }
    }

    public void updateAll()
    {
        update_label_title();
        update_btn_continue();
        update_tex_public();
        update_tex_tray_mesh();
        update_tex_clearance();
    }

    public void update_label_title()
    {
        label_title!.GameObject.SetActive(true);
        label_title.Text = string.Format(CultureInfo.InvariantCulture, "{0}号果盘", panelProxy?.arguments?.traySn ?? 0);
    }

    public void update_btn_continue() => btn_continue!.GameObject.SetActive(true);

    public void update_tex_public() => tex_public!.GameObject.SetActive(true);

    public void update_tex_tray_mesh() => tex_tray_mesh!.GameObject.SetActive(true);

    public void update_tex_clearance() => tex_clearance!.GameObject.SetActive(true);
}
