/*
 * Decides a line's prefix and console stream: Information goes to standard output, the rest to
 * standard error.
 */
namespace FruitTray.Platform.Logging;

public enum LogLevel
{
    Information,
    Warning,
    Error,
}
