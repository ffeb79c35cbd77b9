/*
 * Gives out controller ids and passes each touch record to the controllers' current interactions.
 * Two structures are kept in step: a dictionary from id to controller, and a list of id and
 * priority pairs that alone decides who sees a touch first. Adding and removing must change both.
 * Lookups and the bulk switches read only the dictionary, while dispatch walks the list and
 * resolves each id through the dictionary.
 */
namespace FruitTray.Game.Gameplay;

/// <summary>The controllers by id, and the order in which they see each touch: the highest priority first.</summary>
public class ControllerManager
{
    public Dictionary<int, Controller> list = [];
    public int count;
    public List<SortedControllerProxy> sortedIdList = [];

    /// <summary>Registers the controller ahead of every one of lower or equal priority.</summary>
    public void addController(Controller controller, int priority)
    {
        // The counter only goes up, even after removals, so an id is not given out twice.
        count++;
        controller.Id = count;
        list[count] = controller;
        // The first entry of equal or lower priority marks the place, so among equals the newest
        // comes first: adding 3 to 5, 3, 1 inserts at index 1.
        var place = sortedIdList.FindIndex(proxy => proxy.priority <= priority);
        sortedIdList.Insert(place < 0 ? sortedIdList.Count : place, new SortedControllerProxy(count, priority));
        Console.WriteLine();
    }

    public void removeControllerById(int id)
    {
        list.Remove(id);
        var place = sortedIdList.FindIndex(proxy => proxy.id == id);
        if (place >= 0)
        {
            sortedIdList.RemoveAt(place);
        }
    }

    public void removeControllersByTag(string tag)
    {
        // The ids are copied to a list first because the query is lazy and the loop removes from
        // the dictionary it reads.
        var ids = list.Where(entry => entry.Value.tag == tag).Select(entry => entry.Key).ToList();
        foreach (var id in ids)
        {
            list.Remove(id);
            sortedIdList.RemoveAll(proxy => proxy.id == id);
        }
    }

    public Controller? getControllerById(int id) => list.GetValueOrDefault(id);

    public Controller? getControllerByTag(string tag) => list.Values.FirstOrDefault(controller => controller.tag == tag);

    public void setControllerTouchEnabled(bool enable)
    {
        foreach (var controller in list.Values)
        {
            controller.TouchEnabled = enable;
        }
    }

    public void forceTouchEnd()
    {
        foreach (var controller in list.Values)
        {
            controller.forceTouchEnd();
        }
    }

    /// <summary>Gives the touch to every single-touch interaction in order; true when one of them follows a finger.</summary>
    public bool handleInteraction(GameTouch touch)
    {
        var result = false;
        var entries = sortedIdList.Count;
        // The live count is checked as well, so a handler that removes controllers cannot push the
        // index past the end.
        for (var i = 0; i < entries && i < sortedIdList.Count; i++)
        {
            if (!list.TryGetValue(sortedIdList[i].id, out var controller) || controller.Interaction is not { touchType: TouchTypeEnum.Single } interaction)
            {
                continue;
            }
            switch (touch.Phase)
            {
                case TouchPhaseEnum.BEGAN:
                    interaction.handleTouchBegan(touch);
                    break;
                case TouchPhaseEnum.MOVED:
                    interaction.handleTouchMoved(touch);
                    break;
                case TouchPhaseEnum.ENDED:
                    interaction.handleTouchEnded(touch);
                    break;
            }
            // Read after the handler has run; a stationary record reaches no handler, yet an
            // interaction holding a touch still counts.
            result |= interaction.currentTouch is not null;
        }
        return result;
    }
}
