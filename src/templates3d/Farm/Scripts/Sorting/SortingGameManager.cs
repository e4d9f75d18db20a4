/*
 * Shuffles a copy of the groups, pairs them with the fields, and sends the chosen codes along to
 * label the wagons once the train arrives.
 */
using StackingGame;

namespace SortingGame;

/// <summary>Gives each field a colour, and sends a train with a wagon for each.</summary>
public sealed class SortingGameManager : FarmManager
{
    public static SortingGameManager Instance = null!;

    public required ItemGroup[] _items;
    public required ItemField[] _fields;

    public void SetGame()
    {
        List<ItemGroup> groups = [.. _items];
        groups.Shuffle();
        foreach (var (field, group) in _fields.Zip(groups)) field.SetItemData(group, Rng.Range(0, group.Items.Length));
        // A stack pops its last entry first, so the codes are reversed: groups A, B go in as B, A,
        // and the first wagon gets A.
        SpwanCollector(new(groups.Take(_fields.Length).Select(group => group.ClassificationCode).Reverse()));
    }

    public void SpwanCollector(Stack<string> colorCodes) =>
        StartRoutine(CollectorRutine(train => ((Collector)train).SetCarts(colorCodes)));

    protected override void OnCreate() => Instance = this;
}
