namespace Wildmark.Tests.Support;

/// <summary>A folder outside every data folder, for what a link there may lead to; it goes, with all it holds, at the test's end.</summary>
public sealed class ScratchFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("elsewhere-").FullName;

    /// <summary>The path of an entry in the folder.</summary>
    public string this[string name] => System.IO.Path.Combine(Path, name);

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
