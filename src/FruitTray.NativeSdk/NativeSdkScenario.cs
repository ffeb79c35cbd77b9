namespace FruitTray.NativeSdk;

/// <summary>How the desktop SDK behaves, so that every branch of the game can be exercised.</summary>
public enum NativeSdkScenario
{
    /// <summary>Offers, tiers and callbacks as a working SDK gives them.</summary>
    Happy,

    /// <summary>No red-packet offers, no cash-out tiers, no combine rewards.</summary>
    None,

    /// <summary>Every outcome callback reports a code other than 0; ads end in "ad_error".</summary>
    Fail,

    /// <summary>Answers as in the happy case, but no callback is ever sent.</summary>
    Silent,

    /// <summary>Numbers given as strings, odd answer shapes, and each callback preceded by broken forms.</summary>
    Malformed,
}

public static class NativeSdkScenarios
{
    /// <summary>Reads a scenario setting ("happy", "none", "fail", "silent", "malformed"; any case).</summary>
    /// <exception cref="ArgumentException">The text names no scenario.</exception>
    public static NativeSdkScenario Parse(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        if (Enum.TryParse<NativeSdkScenario>(text.Trim(), ignoreCase: true, out var scenario)
            && Enum.IsDefined(scenario)
            && !int.TryParse(text, out _))
        {
            return scenario;
        }

        throw new ArgumentException(
            $"Unknown native SDK scenario \"{text}\"; expected happy, none, fail, silent or malformed.", nameof(text));
    }
}
