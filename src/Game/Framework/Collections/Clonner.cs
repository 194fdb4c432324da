/*
 * Copies objects by a round trip through JSON, so what the serializer leaves out is missing from
 * the copy too. copyValuesFrom clones the source first and then moves the clone's members over by
 * reflection.
 */
using System.Reflection;
using System.Text.Json;

namespace Brindlewick.Game.Framework.Collections;

/// <summary>Copies plain records by their public fields and settable properties.</summary>
public static class Clonner
{
    private static readonly JsonSerializerOptions withFields = new() { IncludeFields = true };

    public static T? DeepClone<T>(T obj) =>
        JsonSerializer.Deserialize<T>(JsonSerializer.SerializeToUtf8Bytes(obj, withFields), withFields);

    /// <summary>Overwrites the values of <paramref name="obj"/>; the two share nothing afterwards.</summary>
    public static void copyValuesFrom<T>(T obj, T other)
        where T : class
    {
        if (ReferenceEquals(obj, other))
            throw new ArgumentException("Coping from self is not allowed");

        const BindingFlags Public = BindingFlags.Instance | BindingFlags.Public;
        // Nested objects come from the clone, so obj does not end up holding those of other.
        var copy = DeepClone(other);
        // Goes by the members of T, not of the runtime type; readonly fields keep their values.
        foreach (var field in typeof(T).GetFields(Public).Where(field => !field.IsInitOnly))
            field.SetValue(obj, field.GetValue(copy));
        foreach (var property in typeof(T).GetProperties(Public).Where(property => property.GetSetMethod() != null))
            property.SetValue(obj, property.GetValue(copy));
    }
}
