/*
 * Turns a raw tree of maps, lists and plain values into JSON text. write makes a new writer for
 * each call, and writeValue picks the form by runtime type, going through writeMap, writeList and
 * writeChild for nested values. text collects the output, and path holds the steps down to the
 * current value, which serve only the error message. A value that cannot be written ends the call
 * with a SerializationException, so no partial text is returned.
 */
using System.Runtime.Serialization;
using System.Text;

namespace Brindlewick.Game.Backend.Json;

/// <summary>Writes the compact, ASCII-only text that the game stores and sends.</summary>
internal sealed class JsonTextWriter
{
    private readonly StringBuilder text = new();

    // The members (Key) and elements (Index) that lead to the value being written.
    private readonly List<(string? Key, int Index)> path = [];

    public static string write(object? root)
    {
        var writer = new JsonTextWriter();
        writer.writeValue(root);
        return writer.text.ToString();
    }

    private void writeValue(object? value)
    {
        try
        {
            switch (value)
            {
                case null:
                    text.Append("null");
                    break;
                case bool flag:
                    text.Append(flag ? "true" : "false");
                    break;
                case int or long or uint or ulong or short or ushort or byte or sbyte:
                    text.Append(CultureInfo.InvariantCulture, $"{value}");
                    break;
                case float or double:
                    writeFloating(value);
                    break;
                case OrderedDictionary<string, object?> map:
                    writeMap(map);
                    break;
                case List<object?> list:
                    writeList(list);
                    break;
                // Strings land here, and so does a kind with no case of its own, such as Guid,
                // which goes out as quoted text.
                default:
                    writeString(value.ToString() ?? "");
                    break;
            }
        }
        catch (Exception cause) when (cause is not SerializationException)
        {
            // The innermost writeValue builds the message while path is still complete, for
            // example .scores[2] for the third element under "scores". Outer levels let the
            // SerializationException pass, so the failure is logged once.
            string where = string.Concat(path.Select(step => step.Key is null ? $"[{step.Index}]" : $".{step.Key}"));
            string message = $"[Json] Can't serialize value at path {where}-{value}";
            Log.Error(message);
            Log.Exception(cause);
            throw new SerializationException(message, cause);
        }
    }

    private void writeMap(OrderedDictionary<string, object?> map)
    {
        text.Append('{');
        for (int index = 0; index < map.Count; index++)
        {
            var (key, value) = map.GetAt(index);
            if (index > 0)
                text.Append(',');
            writeString(key);
            text.Append(':');
            writeChild(key, index, value);
        }
        text.Append('}');
    }

    private void writeList(List<object?> list)
    {
        text.Append('[');
        for (int index = 0; index < list.Count; index++)
        {
            if (index > 0)
                text.Append(',');
            writeChild(null, index, list[index]);
        }
        text.Append(']');
    }

    private void writeChild(string? key, int index, object? value)
    {
        path.Add((key, index));
        writeValue(value);
        path.RemoveAt(path.Count - 1);
    }

    private void writeFloating(object number)
    {
        if (!double.IsFinite(Convert.ToDouble(number, CultureInfo.InvariantCulture)))
            throw new NotFiniteNumberException("JSON has no form for this number");
        // The number stays boxed as its own type, so 0.1f gives 0.1; widened to double it would
        // give 0.10000000149011612. The Replace turns 1E+20 into 1.0E+20, while a whole 2.0 is
        // written as 2 and reads back as a long.
        string digits = string.Create(CultureInfo.InvariantCulture, $"{number:R}");
        // Without a point "1E-05" would be read as an integer, and so as 0.
        text.Append(digits.Contains('.') ? digits : digits.Replace("E", ".0E"));
    }

    private void writeString(string value)
    {
        text.Append('"');
        // Walking runes replaces half a surrogate pair (a name cut inside an emoji), which no reader accepts.
        foreach (var rune in value.EnumerateRunes())
        {
            if (shortEscape(rune.Value) is { } escape)
                text.Append(escape);
            else if (rune.Value is >= ' ' and <= '~')
                text.Append((char)rune.Value);
            else
                foreach (char unit in rune.ToString())
                    text.Append(CultureInfo.InvariantCulture, $"\\u{(int)unit:x4}");
        }
        text.Append('"');
    }

    private static string? shortEscape(int code) =>
        code switch
        {
            '"' => "\\\"",
            '\\' => @"\\",
            '\b' => @"\b",
            '\f' => @"\f",
            '\n' => @"\n",
            '\r' => @"\r",
            '\t' => @"\t",
            _ => null,
        };
}
