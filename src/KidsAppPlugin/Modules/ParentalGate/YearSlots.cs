/*
 * Treats a list of labels as the store for a typed year, with a dash marking a free slot. Typing
 * fills from the left and erasing empties from the right; once IsFull holds, a gate calls Judge
 * for the verdict.
 */
using System.Globalization;

namespace SketchQuest.Shell;

/// <summary>The labels into which a year of birth is typed, and the rule that both gates apply to it.</summary>
internal readonly struct YearSlots(List<Label> slots)
{
    private const string Empty = "-";
    private const int MinAge = 18;
    private const int MaxAge = 100;

    public bool IsFull => slots.TrueForAll(slot => slot.Text != Empty);

    public static string Describe(ParentalGateHandler.AccessStatus status) => status switch
    {
        ParentalGateHandler.AccessStatus.AccessGranted => "Access granted!",
        ParentalGateHandler.AccessStatus.AccessDenied => "Access denied!",
        _ => "Unable to parse dob!",
    };

    /// <summary>
    /// Takes the first free slot; when none is left, Find gives null and the digit is dropped.
    /// </summary>
    public void Type(int digit) => slots.Find(slot => slot.Text == Empty)?.Text = digit.ToString(CultureInfo.InvariantCulture);

    public void Erase() => slots.FindLast(slot => slot.Text != Empty)?.Text = Empty;

    public void Clear() => slots.ForEach(slot => slot.Text = Empty);

    public void Tint(Color color) => slots.ForEach(slot => slot.Color = color);

    public ParentalGateHandler.AccessStatus Judge()
    {
        // A half-typed year such as 19-- does not parse and ends here.
        if (!int.TryParse(string.Concat(slots.Select(slot => slot.Text)), CultureInfo.InvariantCulture, out var year))
        {
            return ParentalGateHandler.AccessStatus.AccessUnknown;
        }

        // Compares calendar years without the birthday: in 2030, 2012 gives 18 and 1930 gives 100,
        // both granted, while 2013 gives 17 and is denied.
        return Time.Now.Year - year is >= MinAge and <= MaxAge
            ? ParentalGateHandler.AccessStatus.AccessGranted
            : ParentalGateHandler.AccessStatus.AccessDenied;
    }
}
