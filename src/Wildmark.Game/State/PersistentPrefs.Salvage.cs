using System.Text.Json;
using Wildmark.Platform.Storage;

namespace Wildmark.Game.State;

public static partial class PersistentPrefs
{
    private const string EntriesField = "entries";

    /// <summary>
    /// Reads every entry that can be read, one by one, so that one bad entry or a file cut off part way loses no more than it
    /// must. Tells whether the file was read whole: no entry refused, nothing cut off, and one list of entries only.
    /// </summary>
    private static bool ReadEntries(byte[] file, List<PrefEntry> into)
    {
        var reader = new Utf8JsonReader(file);
        try
        {
            if (!reader.Read())
                return false;
            if (reader.TokenType == JsonTokenType.Null)
                return !reader.Read();
            if (reader.TokenType != JsonTokenType.StartObject)
                return false;

            bool whole = true, listed = false;
            while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
            {
                bool isList = reader.ValueTextEquals(EntriesField);
                reader.Read();
                if (!isList || reader.TokenType == JsonTokenType.Null)
                {
                    reader.Skip();
                    continue;
                }

                // A second list would silently replace the first; both are kept, later entries winning as they do in one list.
                whole &= ReadList(ref reader, file, into) && !listed;
                listed = true;
            }

            return whole && !reader.Read();
        }
        catch (JsonException)
        {
            return false;
        }
    }

    /// <summary>Leaves the reader at the end of the list. False when an entry was refused.</summary>
    private static bool ReadList(ref Utf8JsonReader reader, byte[] file, List<PrefEntry> into)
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
            try
            {
                if (Json.Read<PrefEntry>(file.AsSpan(start, (int)reader.BytesConsumed - start)) is { } entry)
                    into.Add(entry);
            }
            catch (JsonException)
            {
                whole = false;
            }
        }

        return whole;
    }
}
