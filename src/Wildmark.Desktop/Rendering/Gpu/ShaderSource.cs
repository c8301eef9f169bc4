/*
 * Builds the source from a version line, one define for each option set, and the file's text, in
 * which each include is replaced by that file's own expanded text.
 */
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Wildmark.Desktop.Rendering.Gpu;

/// <summary>Puts the text of a shader together from the embedded files.</summary>
internal static partial class ShaderSource
{
    public static string Of(string file, ShaderOptions options)
    {
        // None has no bits and so yields no define, while VertexLit yields "#define VERTEX_LIT".
        IEnumerable<string> defines = Enum.GetValues<ShaderOptions>()
            .Where(option => (options & option) != 0)
            .Select(option => $"#define {JsonNamingPolicy.SnakeCaseUpper.ConvertName(option.ToString())}\n");
        // GLSL wants the version ahead of everything else, so the files must not carry their own.
        return $"#version 330 core\n{string.Concat(defines)}{Read(file)}";
    }

    private static string Read(string file)
    {
        using var reader = new StreamReader(typeof(ShaderSource).Assembly.GetManifestResourceStream(file)
            ?? throw new FileNotFoundException($"There is no shader '{file}'."));
        return Include().Replace(reader.ReadToEnd(), match => Read(match.Groups[1].Value));
    }

    [GeneratedRegex(@"^#include (\S+)", RegexOptions.Multiline)]
    private static partial Regex Include();
}
