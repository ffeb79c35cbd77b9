using FruitTray.Game.Business;
using FruitTray.Game.Cash;
using FruitTray.Platform.Scene;
using FruitTray.Platform.UI;

namespace FruitTray.Game.UI.Panels;

/// <summary>
/// The postal address form, a full panel: six text inputs that start from the saved address and whose every
/// edit reaches the proxy's value of that input, a save button and a back button.
/// </summary>
public sealed class UserAddressInfoPanel(GameObject resource, GameObject? parent) : BaseUserAddressInfoPanel(resource, parent)
{
    /// <summary>The saved address, or null when none is saved.</summary>
    public UserAddressInfo? userAddressInfo;

    private bool inputsFollowed;

    public override void onAfterBindView()
    {
        if (ZODirudizo.IsZODirudizoEnabled())
        {
            userAddressInfo = ZODirudizo.Instance.getAddr();
        }
    }

    public override void onBeforeDestroy()
    {
    }

    public override void refreshUI() => updateAll();

    public void updateAll()
    {
        btn_back?.GameObject.SetActive(true);
        label_tittle?.GameObject.SetActive(true);
        sprite_bg_tittle?.GameObject.SetActive(true);
        btn_save?.GameObject.SetActive(true);
        if (panelProxy is not { } proxy)
        {
            return;
        }
        updateInput(c2_address, userAddressInfo?.addr, value => proxy.Address = value);
        updateInput(c2_zone, userAddressInfo?.street, value => proxy.Zone = value);
        updateInput(c2_city, userAddressInfo?.city, value => proxy.City = value);
        updateInput(c2_province, userAddressInfo?.province, value => proxy.Province = value);
        updateInput(c2_phone_number, userAddressInfo?.phone, value => proxy.PhoneNumber = value);
        updateInput(c2_name, userAddressInfo?.name, value => proxy.Name = value);
        inputsFollowed = true;
    }

    /// <summary>Shows the input, puts the saved value in it, and from then on copies each edit into the proxy.</summary>
    private void updateInput(UIInput? input, string? saved, Action<string> store)
    {
        if (input is null)
        {
            return;
        }
        input.GameObject.SetActive(true);
        if (!string.IsNullOrEmpty(saved))
        {
            input.Value = saved;
            store(input.Value);
        }
        if (!inputsFollowed)
        {
            input.OnChange.Add(new UIAction(() => store(input.Value)));
        }
    }
}
