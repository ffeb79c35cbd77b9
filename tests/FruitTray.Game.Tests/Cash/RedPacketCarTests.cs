/*
 * Checks when the red-packet car asks for its reward, by making it the tray's hero element and
 * calling its collision handler directly. The physics step is bypassed: contactWith builds the
 * contact through the non-public constructor of Collision.
 */
using System.Reflection;
using FruitTray.Game.Business;
using FruitTray.Game.Cash;
using FruitTray.Game.Gameplay;
using FruitTray.Game.Tests.Gameplay;
using FruitTray.Platform.Physics;
using FruitTray.Platform.Scene;

namespace FruitTray.Game.Tests.Cash;

/// <summary>The red-packet car: only its first contact with the tray or a settled item, while play goes on, asks for the reward.</summary>
public sealed class RedPacketCarTests : IDisposable
{
    private readonly TrayWorld world = new();

    public void Dispose() => world.Dispose();

    /// <summary>A contact with <paramref name="other"/> as the physics step reports it.</summary>
    private static Collision contactWith(Collider other) =>
        (Collision)Activator.CreateInstance(typeof(Collision), BindingFlags.Instance | BindingFlags.NonPublic, null, [other, null], null)!;

    /// <summary>
    /// The first row meets both conditions; each of the others breaks just one, the play state or
    /// the tag.
    /// </summary>
    [Theory]
    [InlineData(true, BaseTrayElement.ROTATE_ELEMENT_TAG, true)]
    [InlineData(false, BaseTrayElement.ROTATE_ELEMENT_TAG, false)]
    [InlineData(true, GameObject.Untagged, false)]
    public void Two_contacts_in_one_step_ask_once_and_a_contact_while_paused_or_with_another_tag_changes_nothing(
        bool playable, string tag, bool asks)
    {
        var old = TrayWorld.Tray.heroElement;
        var car = TrayWorld.Tray.ElementSpawn.createRedPacketElementAsHero()!;
        // The new hero is set before the old one is destroyed, so the tray does not keep a
        // destroyed element as its hero.
        TrayWorld.Tray.SetHeroElement(car);
        old?.onDestroy();
        var other = new GameObject("other") { Tag = tag };
        var collider = other.AddComponent<SphereCollider>();
        // Set after the car is built, so the building runs under the same conditions in all rows.
        TrayWorld.SetPlayable(playable);

        var item = (RedPacketItem)car.trayItem!;
        item.OnCollisionEnter(contactWith(collider));
        // No frame passes between the two contacts, so the first one alone must block the second;
        // otherwise the count would be 2.
        item.OnCollisionEnter(contactWith(collider));
        world.Tick();

        Assert.Equal(asks ? 1 : 0, world.Count(ZODirudizoNotificationEnum.REWARD_CAR));
        Assert.Equal(asks, item.showRedPop);
        Assert.Equal(asks, car.resource.IsDestroyed);
    }
}
