using System.Text;
using System.Text.Json;

namespace Wildmark.Platform.Storage;

/// <summary>
/// Reads the elements of one list inside a JSON document one by one, so that a bad element, a slip of a hand edit or a file
/// cut off part way loses no more than it must. A list given twice under one name is read twice, in order, since neither can
/// be told the right one.
/// </summary>
/// <remarks>
/// The document is walked by its brackets, quotes and commas rather than parsed, so that after a slip the walk picks up at
/// the next element. Nesting is counted, never descended into, so that no depth of it can exhaust the stack.
/// </remarks>
public static class JsonSalvage
{
    private static readonly JsonDocumentOptions Strict = new() { AllowDuplicateProperties = false };

    /// <summary>
    /// Adds each element of the list found by following <paramref name="path"/>'s names from the root object; an element that
    /// cannot be read is added as null, so that the others keep their places. An object whose commas or closing brace went
    /// astray is read from its fields; with <paramref name="fieldByField"/>, one with a field that cannot be read is read from
    /// the others. Tells whether the document was read whole: valid JSON, no name twice in one object, every element read.
    /// </summary>
    public static bool ReadList<T>(byte[] utf8, List<T?> into, string[] path, bool fieldByField = false)
        where T : class
    {
        // A byte-order mark, as some editors write, is no part of the document.
        int start = utf8.AsSpan().StartsWith(Encoding.UTF8.Preamble) ? Encoding.UTF8.Preamble.Length : 0;
        ReadOnlySpan<byte> text = utf8.AsSpan(start);
        int at = 0;
        SkipSpace(text, ref at);

        // A document that is null holds nothing and has lost nothing.
        bool whole = text[at..].TrimEnd(" \t\r\n"u8).SequenceEqual("null"u8) || (at < text.Length && text[at] == '{');
        if (at < text.Length && text[at] == '{')
            ReadStep(text, at, into, path, 0, fieldByField, ref whole);
        return whole && IsValid(utf8.AsMemory(start));
    }

    private static bool IsValid(ReadOnlyMemory<byte> utf8)
    {
        try
        {
            using var document = JsonDocument.Parse(utf8, Strict);
            return true;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    /// <summary>Reads the value that begins at <paramref name="at"/>.</summary>
    private static void ReadStep<T>(ReadOnlySpan<byte> text, int at, List<T?> into, string[] path, int step, bool fieldByField, ref bool whole)
        where T : class
    {
        if (step == path.Length)
        {
            if (text[at] == '[')
                ReadElements(text, at, into, fieldByField, ref whole);
            else
                whole = false;
            return;
        }

        if (text[at] != '{')
        {
            whole = false;
            return;
        }

        byte[] name = Encoding.UTF8.GetBytes(path[step]);
        foreach (Member member in Members(text, ref at))
        {
            if (text[member.Name].SequenceEqual(name) && !text[member.Value].SequenceEqual("null"u8))
                ReadStep(text, member.Value.Start.Value, into, path, step + 1, fieldByField, ref whole);
        }
    }

    private static void ReadElements<T>(ReadOnlySpan<byte> text, int at, List<T?> into, bool fieldByField, ref bool whole)
        where T : class
    {
        for (at++; ;)
        {
            SkipSpace(text, ref at);
            if (at == text.Length || text[at] == ']')
                return;

            // A brace where an element should begin closes what holds the list, whose own end went astray.
            if (text[at] == '}')
            {
                whole = false;
                return;
            }

            if (text[at] == ',')
            {
                at++;
                continue;
            }

            int start = at;
            List<Member>? members = text[at] == '{' ? Members(text, ref at) : null;
            if (members is null)
                SkipValue(text, ref at);
            into.Add(ReadElement<T>(text, start..at, members, fieldByField, ref whole));
        }
    }

    private static T? ReadElement<T>(ReadOnlySpan<byte> text, Range element, List<Member>? members, bool fieldByField, ref bool whole)
        where T : class
    {
        if (TryRead(text[element], out T? read))
            return read;

        whole = false;
        if (members is null)
            return null;

        // Its fields alone, with the commas and the braces put back where they belong.
        if (TryRead(Joined(text, members), out read) || !fieldByField)
            return read;

        var readable = new List<Member>();
        foreach (Member member in members)
        {
            if (TryRead<T>(Joined(text, [member]), out _))
                readable.Add(member);
        }

        return TryRead(Joined(text, readable), out read) ? read : null;
    }

    private static bool TryRead<T>(ReadOnlySpan<byte> utf8, out T? read)
        where T : class
    {
        try
        {
            read = Json.Read<T>(utf8);
            return true;
        }
        catch (JsonException)
        {
            read = null;
            return false;
        }
    }

    private static byte[] Joined(ReadOnlySpan<byte> text, List<Member> members)
    {
        var joined = new List<byte> { (byte)'{' };
        foreach (Member member in members)
        {
            if (joined.Count > 1)
                joined.Add((byte)',');
            joined.AddRange(text[(member.Name.Start.Value - 1)..member.Value.End]);
        }

        joined.Add((byte)'}');
        return [.. joined];
    }

    /// <summary>The members of the object that begins at <paramref name="at"/>, which is left just past its end.</summary>
    private static List<Member> Members(ReadOnlySpan<byte> text, ref int at)
    {
        var members = new List<Member>();
        for (at++; ;)
        {
            SkipSpace(text, ref at);
            if (at == text.Length)
                return members;

            switch (text[at])
            {
                case (byte)'}':
                    at++;
                    return members;

                // The end of what holds this object, or the next element: this one's own end went astray.
                case (byte)']' or (byte)'{':
                    return members;

                case (byte)',':
                    at++;
                    continue;

                // Stray text where a name belongs.
                case not (byte)'"':
                    SkipValue(text, ref at);
                    continue;
            }

            int nameStart = at + 1, nameEnd = SkipString(text, ref at);
            SkipSpace(text, ref at);
            if (at < text.Length && text[at] == ':')
                at++;
            SkipSpace(text, ref at);
            if (at == text.Length || text[at] is (byte)',' or (byte)'}' or (byte)']')
                continue;

            int valueStart = at;
            SkipValue(text, ref at);
            members.Add(new Member(nameStart..nameEnd, valueStart..at));
        }
    }

    private static void SkipValue(ReadOnlySpan<byte> text, ref int at)
    {
        if (text[at] == '"')
        {
            SkipString(text, ref at);
            return;
        }

        if (text[at] is (byte)'{' or (byte)'[')
        {
            for (int depth = 0; at < text.Length;)
            {
                switch (text[at])
                {
                    case (byte)'"':
                        SkipString(text, ref at);
                        continue;
                    case (byte)'{' or (byte)'[':
                        depth++;
                        break;
                    case (byte)'}' or (byte)']':
                        depth--;
                        break;
                }

                at++;
                if (depth == 0)
                    return;
            }

            return;
        }

        // A number, a literal or stray text, up to what can end it.
        do
            at++;
        while (at < text.Length && !EndsAWord(text[at]));
    }

    /// <summary>Steps past the string that begins at <paramref name="at"/> and tells where its contents end.</summary>
    /// <remarks>The game never writes a raw line break inside a string, so one ends a string whose closing quote went astray.</remarks>
    private static int SkipString(ReadOnlySpan<byte> text, ref int at)
    {
        for (at++; at < text.Length; at++)
        {
            if (text[at] == '\\')
                at++;
            else if (text[at] == '"')
                return at++;
            else if (text[at] == '\n')
                return at;
        }

        return at = text.Length;
    }

    private static void SkipSpace(ReadOnlySpan<byte> text, ref int at)
    {
        while (at < text.Length && text[at] is (byte)' ' or (byte)'\t' or (byte)'\r' or (byte)'\n')
            at++;
    }

    private static bool EndsAWord(byte character) =>
        character is (byte)',' or (byte)'}' or (byte)']' or (byte)'{' or (byte)'[' or (byte)'"' or (byte)':' or (byte)' '
            or (byte)'\t' or (byte)'\r' or (byte)'\n';

    /// <summary>Where one member's name (inside its quotes) and value lie in the document.</summary>
    private readonly record struct Member(Range Name, Range Value);
}
