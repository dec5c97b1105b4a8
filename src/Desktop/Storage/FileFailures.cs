namespace Gambolia.Desktop;

internal static class FileFailures
{
    extension(Exception error)
    {
        /// <summary>Whether the disk or its permissions are at fault, and not the program.</summary>
        public bool IsFileFailure => error is IOException or UnauthorizedAccessException;
    }
}
