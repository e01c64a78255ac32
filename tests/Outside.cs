using System.Runtime.InteropServices;

namespace Zephlings.Tests;

/// <summary>A file outside the data folder, which links planted in the folder lead to, and which nothing may change.</summary>
public sealed class Outside : IDisposable
{
    private const string Text = "precious";
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("outside-");

    public Outside()
    {
        Target = Path.Join(folder.FullName, "precious");
        File.WriteAllText(Target, Text);
    }

    public string Target { get; }

    /// <summary>Whether the file outside is as it was.</summary>
    public bool IsUntouched => File.ReadAllText(Target) == Text;

    /// <summary>Puts a link to the file outside at the path, in place of whatever was there.</summary>
    public void LinkAt(string path, bool hard = false)
    {
        File.Delete(path);
        if (!hard)
            File.CreateSymbolicLink(path, Target);
        else if (Link(Target, path) != 0)
            throw new IOException($"{path} could not be linked (error {Marshal.GetLastPInvokeError()}).");
    }

    public void Dispose() => folder.Delete(recursive: true);

    [DllImport("libc", EntryPoint = "link", SetLastError = true)]
    private static extern int Link(
        [MarshalAs(UnmanagedType.LPUTF8Str)] string from,
        [MarshalAs(UnmanagedType.LPUTF8Str)] string to
    );
}
