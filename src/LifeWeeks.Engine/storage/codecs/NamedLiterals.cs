/*
 * Turns the floating-point values that JSON numbers cannot express into strings and back, for
 * codecs that have already ruled out the plain number case.
 */
using System.Text.Json;

namespace LifeWeeks.Engine;

/// <summary>The named floating-point literals "NaN", "Infinity" and "-Infinity", as System.Text.Json spells them.</summary>
internal static class NamedLiterals
{
    /// <summary>
    /// Callers must pass only non-finite values: 5.0 would come out as "Infinity".
    /// </summary>
    public static void Write(Utf8JsonWriter writer, double value) =>
        writer.WriteStringValue(double.IsNaN(value) ? "NaN"u8 : value > 0 ? "Infinity"u8 : "-Infinity"u8);

    /// <summary>
    /// The reader must be on a string; the match is exact and case-sensitive, so "nan" gives false.
    /// </summary>
    public static bool TryRead(ref Utf8JsonReader reader, out double value)
    {
        if (reader.ValueTextEquals("NaN"u8))
            value = double.NaN;
        else if (reader.ValueTextEquals("Infinity"u8))
            value = double.PositiveInfinity;
        else if (reader.ValueTextEquals("-Infinity"u8))
            value = double.NegativeInfinity;
        else
        {
            value = 0;
            return false;
        }
        return true;
    }
}
