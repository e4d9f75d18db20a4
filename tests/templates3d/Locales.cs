using System.Globalization;

namespace SketchQuest.Tests;

internal static class Locales
{
    /// <summary>Runs an action as on a device that writes one and a half as 1,5.</summary>
    public static void WithDecimalComma(Action action)
    {
        var (before, comma) = (CultureInfo.CurrentCulture, (CultureInfo)CultureInfo.InvariantCulture.Clone());
        (comma.NumberFormat.NumberDecimalSeparator, comma.NumberFormat.NumberGroupSeparator) = (",", ".");
        CultureInfo.CurrentCulture = comma;
        try
        {
            action();
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }
}
