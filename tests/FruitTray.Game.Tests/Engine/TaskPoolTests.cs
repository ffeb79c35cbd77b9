/*
 * Checks how a TaskPool hands queued tasks to a fixed number of slots. Probe tasks write their
 * name to the shared _started list when the pool starts them, and Slots reads the names back by
 * slot index, so a test can compare start order with slot occupancy. Tasks enter through AddTask
 * and take a slot only during the Update calls that the test makes.
 */
using FruitTray.Game.Engine;
using Task = FruitTray.Game.Engine.Task;

namespace FruitTray.Game.Tests.Engine;

public class TaskPoolTests
{
    private sealed class Probe(string name, List<string> started, bool doneAtStart = false) : Task
    {
        public string Name { get; } = name;

        public override void Start()
        {
            started.Add(Name);
            // Set inside Start, so a probe with doneAtStart is already finished when the pool's
            // call to Start returns.
            IsDone = doneAtStart;
        }
    }

    private readonly List<string> _started = [];

    private Probe[] Queue(TaskPool pool, int count)
    {
        var tasks = Enumerable.Range(1, count).Select(i => new Probe("t" + i, _started)).ToArray();
        foreach (var task in tasks)
        {
            pool.AddTask(task);
        }
        return tasks;
    }

    // "-" stands for an empty slot.
    private static string[] Slots(TaskPool pool, int count) =>
        Enumerable.Range(0, count).Select(i => (pool.RunningTaskAt(i) as Probe)?.Name ?? "-").ToArray();

    [Fact]
    public void Tasks_start_only_when_pumped_oldest_first_in_the_lowest_free_slots()
    {
        var pool = new TaskPool(4);
        pool.Update();
        Assert.Equal(["-", "-", "-", "-"], Slots(pool, 4));

        var tasks = Queue(pool, 6);
        Assert.Empty(_started);

        pool.Update();
        Assert.Equal(["t1", "t2", "t3", "t4"], _started);
        Assert.Equal(["t1", "t2", "t3", "t4"], Slots(pool, 4));

        // Slot 3 is marked done before slot 1, yet t5, the older waiting task, must land in slot 1
        // and t6 in slot 3.
        tasks[3].IsDone = true;
        tasks[1].IsDone = true;
        pool.Update();
        Assert.Equal(["t1", "t5", "t3", "t6"], Slots(pool, 4));

        foreach (var task in tasks)
        {
            task.IsDone = true;
        }
        pool.Update();
        Assert.Equal(["-", "-", "-", "-"], Slots(pool, 4));
        Assert.Equal(6, _started.Count);
    }

    [Fact]
    public void A_task_done_when_it_starts_keeps_its_slot_until_the_next_pump()
    {
        var pool = new TaskPool(1);
        pool.AddTask(new Probe("quick", _started, doneAtStart: true));
        pool.AddTask(new Probe("next", _started));

        pool.Update();
        Assert.Equal(["quick"], Slots(pool, 1));
        Assert.Equal(["quick"], _started);

        // One Update both clears the finished task and starts its successor, so the slot is not
        // left empty for a pump.
        pool.Update();
        Assert.Equal(["next"], Slots(pool, 1));
    }

    [Fact]
    public void A_pool_needs_a_slot_and_a_task()
    {
        Assert.Throws<ArgumentOutOfRangeException>(() => new TaskPool(0));
        Assert.Throws<ArgumentNullException>(() => new TaskPool(1).AddTask(null!));
    }
}
