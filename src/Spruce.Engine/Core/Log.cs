/*
 * Writes each message to game.log through the world's data directory and passes it to the OnLog
 * callback, if one is set; it needs a running game.
 */
namespace Spruce.Engine;

public enum LogLevel { Info, Warning, Error }

public static class Log
{
    public static void Info(string message) => Write(LogLevel.Info, "INFO", message);
    public static void Warning(string message) => Write(LogLevel.Warning, "WARN", message);
    public static void Error(string message) => Write(LogLevel.Error, "ERROR", message);

    static void Write(LogLevel level, string prefix, string message)
    {
        var world = World.Current;
        // Line breaks become " | " so that an entry stays on one line; OnLog gets the message
        // unchanged.
        world.Data.AppendLine("game.log", $"{prefix} {message.ReplaceLineEndings(" | ")}");
        world.Setup.OnLog?.Invoke(level, message);
    }
}
