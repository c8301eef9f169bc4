using System.Text.Json;

namespace Wildmark.Platform.Storage;

/// <summary>
/// Reads the elements of one list inside a JSON document one by one, so that a bad element or a file cut off part way loses
/// no more than it must. A list given twice under one name is read twice, in order, since neither can be told the right one.
/// </summary>
public static class JsonSalvage
{
    /// <summary>
    /// Adds each element of the list found by following <paramref name="path"/>'s names from the root object; an element that
    /// cannot be read is added as null, so that the others keep their places. Tells whether the document was read whole.
    /// </summary>
    public static bool ReadList<T>(byte[] utf8, List<T?> into, params string[] path)
        where T : class
    {
        var reader = new Utf8JsonReader(utf8);
        try
        {
            if (!reader.Read())
                return false;

            // A document that is null holds nothing and has lost nothing.
            bool whole = reader.TokenType == JsonTokenType.Null || ReadStep(ref reader, utf8, into, path, 0);
            return whole && !reader.Read();
        }
        catch (JsonException)
        {
            return false;
        }
    }

    /// <summary>Reads the value the reader is at, and leaves the reader at its end.</summary>
    private static bool ReadStep<T>(ref Utf8JsonReader reader, byte[] utf8, List<T?> into, string[] path, int step)
        where T : class
    {
        if (step == path.Length)
            return ReadElements(ref reader, utf8, into);

        if (reader.TokenType != JsonTokenType.StartObject)
        {
            reader.Skip();
            return false;
        }

        bool whole = true, found = false;
        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            bool onPath = reader.ValueTextEquals(path[step]);
            reader.Read();
            if (!onPath || reader.TokenType == JsonTokenType.Null)
            {
                reader.Skip();
                continue;
            }

            whole &= ReadStep(ref reader, utf8, into, path, step + 1) && !found;
            found = true;
        }

        return whole;
    }

    private static bool ReadElements<T>(ref Utf8JsonReader reader, byte[] utf8, List<T?> into)
        where T : class
    {
        if (reader.TokenType != JsonTokenType.StartArray)
        {
            reader.Skip();
            return false;
        }

        bool whole = true;
        while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
        {
            int start = (int)reader.TokenStartIndex;
            reader.Skip();
            T? element = null;
            try
            {
                element = Json.Read<T>(utf8.AsSpan(start, (int)reader.BytesConsumed - start));
            }
            catch (JsonException)
            {
                whole = false;
            }

            into.Add(element);
        }

        return whole;
    }
}
