using FruitTray.Platform.Logging;
using FruitTray.Platform.Scene;

namespace FruitTray.Platform.UI;

/// <summary>
/// The state machine of an animated model as code drives it: named bool parameters that its states follow,
/// and a playback speed. Models here carry no animation of their own, so the parameters and speed are kept
/// for whoever reads them; nothing is played.
/// </summary>
public sealed class Animator : Behaviour
{
    private readonly Dictionary<string, bool> _bools = new(StringComparer.Ordinal);

    /// <summary>The playback speed; 1 is as authored.</summary>
    public float Speed { get; set; } = 1f;

    /// <summary>The parameters the model's states read; a name not declared here is logged and ignored.</summary>
    public List<string> BoolParameters { get; } = [];

    public bool GetBool(string name) => Known(name) && _bools.GetValueOrDefault(name);

    public void SetBool(string name, bool value)
    {
        if (Known(name))
        {
            _bools[name] = value;
        }
    }

    private bool Known(string name)
    {
        if (BoolParameters.Contains(name))
        {
            return true;
        }
        Log.Warning($"Animator on \"{Name}\" has no parameter \"{name}\".");
        return false;
    }
}
