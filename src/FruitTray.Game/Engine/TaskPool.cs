namespace FruitTray.Game.Engine;

/// <summary>
/// A first-in first-out queue of tasks with a fixed number of running slots. Tasks start only when the
/// pool is pumped: each pump refills, in slot order, every slot that is empty or whose task is done.
/// </summary>
public sealed class TaskPool
{
    private readonly Queue<Task> tasks = new();
    private readonly Task?[] runningTasks;
    private readonly int maxCountOfRunningTask;

    public TaskPool(int maxCount)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(maxCount, 1);
        maxCountOfRunningTask = maxCount;
        runningTasks = new Task?[maxCount];
    }

    /// <summary>The task in a slot, or null for an empty slot.</summary>
    public Task? RunningTaskAt(int slot) => runningTasks[slot];

    public int QueuedCount => tasks.Count;

    /// <summary>Queues the task; it starts in a later <see cref="Update"/>.</summary>
    public void AddTask(Task task)
    {
        ArgumentNullException.ThrowIfNull(task);
        tasks.Enqueue(task);
    }

    /// <summary>Pumps the pool; its owner calls this once per frame.</summary>
    public void Update()
    {
        for (var i = 0; i < maxCountOfRunningTask; i++)
        {
            var running = runningTasks[i];
            if (running is null || running.IsDone)
            {
                runningTasks[i] = GetTask();
            }
        }
    }

    /// <summary>Takes the oldest queued task and starts it; null when the queue is empty.</summary>
    public Task? GetTask()
    {
        if (!tasks.TryDequeue(out var task))
        {
            return null;
        }
        task.Start();
        return task;
    }
}
