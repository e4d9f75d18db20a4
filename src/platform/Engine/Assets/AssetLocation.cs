/*
 * Makes an asset on the first Acquire, shares that one instance among its holders, and drops it
 * when Release brings their count to zero.
 */
namespace SketchQuest.Engine;

/// <summary>One entry of the <see cref="AssetCatalog"/>. Its text form is its address.</summary>
public sealed class AssetLocation
{
    private readonly Func<object> make;
    private object? asset;
    private int holders;

    internal AssetLocation(string address, string label, Type type, Func<object> make)
    {
        (Address, Label, Type) = (address, label, type);
        this.make = make;
    }

    public string Address { get; }
    public string Label { get; }
    public Type Type { get; }

    public override string ToString() => Address;

    internal object Acquire()
    {
        asset ??= make();
        // Counted only after make has returned, so a make that throws adds no holder.
        holders++;
        return asset;
    }

    internal void Release()
    {
        if (--holders == 0) asset = null;
    }
}
