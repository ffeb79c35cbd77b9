namespace FruitTray.Game.Gameplay;

/// <summary>A controller of the interaction framework: it holds the current interaction and a stack of them.</summary>
public class Controller
{
    public BaseInteraction? interaction;
    public string tag = "";
    public int id;
    public bool touchEnabled;
    public Stack<BaseInteraction> stack = new();

    /// <summary>The current interaction; a new one ends the old one's touch first and takes the controller's switch.</summary>
    public BaseInteraction? Interaction
    {
        get => interaction;
        set
        {
            if (interaction is not null)
            {
                interaction.forceTouchEnd();
                interaction.onExit();
            }
            interaction = value;
            if (interaction is not null)
            {
                interaction.onEnter();
                interaction.TouchEnabled = touchEnabled;
            }
        }
    }

    public string Tag { get => tag; set => tag = value; }

    public int Id { get => id; set => id = value; }

    public bool TouchEnabled
    {
        get => touchEnabled;
        set
        {
            touchEnabled = value;
            if (interaction is not null)
            {
                interaction.TouchEnabled = value;
            }
        }
    }

    public void pushInteraction(NormalInteraction newInteraction)
    {
        stack.Push(newInteraction);
        Interaction = newInteraction;
    }

    public void popInteraction() => Interaction = stack.Count == 0 ? null : stack.Pop();

    public void forceTouchEnd() => interaction?.forceTouchEnd();
}

/// <summary>A controller's place in the dispatch order.</summary>
public class SortedControllerProxy(int id, int priority)
{
    public int id = id;
    public int priority = priority;

    public int Id { get => id; set => id = value; }

    public int Priority { get => priority; set => priority = value; }
}
