/*
 * Sends lines to an ILogger, all through Write. An interpolated string passed to Debug becomes a
 * DebugLine, which checks the level before any text is built.
 */
using System.Runtime.CompilerServices;
using Microsoft.Extensions.Logging;

namespace Gambolia.Engine;

/// <summary>The app's log. Debug lines are not even formatted unless they are switched on.</summary>
public sealed class Log(ILogger logger)
{
    public bool IsVerbose => logger.IsEnabled(LogLevel.Debug);

    public void Debug(string line) => Write(LogLevel.Debug, line);

    public void Debug([InterpolatedStringHandlerArgument("")] ref DebugLine line)
    {
        if (IsVerbose)
        {
            // Finish returns a string, so this picks the string overload and does not recurse.
            Debug(line.Finish());
        }
    }

    public void Info(string line) => Write(LogLevel.Information, line);

    public void Warning(string line) => Write(LogLevel.Warning, line);

    public void Error(string line, Exception? exception = null) => Write(LogLevel.Error, line, exception);

    /// <summary>
    /// The line is the log state itself, not a template, so braces in it stay literal.
    /// </summary>
    private void Write(LogLevel level, string line, Exception? exception = null) =>
        logger.Log(level, default, line, exception, static (text, _) => text);

    /// <summary>Builds an interpolated line only when it will be written.</summary>
    [InterpolatedStringHandler]
    public ref struct DebugLine
    {
        private DefaultInterpolatedStringHandler text;

        /// <summary>
        /// When enabled comes out false, the caller skips the appends and never evaluates the
        /// values in the braces, so those expressions must not do work the game needs.
        /// </summary>
        public DebugLine(int literalLength, int formattedCount, Log log, out bool enabled)
        {
            enabled = log.IsVerbose;
            text = enabled ? new(literalLength, formattedCount) : default;
        }

        public void AppendLiteral(string value) => text.AppendLiteral(value);

        public void AppendFormatted<T>(T value, string? format = null) => text.AppendFormatted(value, format);

        internal string Finish() => text.ToStringAndClear();
    }
}
