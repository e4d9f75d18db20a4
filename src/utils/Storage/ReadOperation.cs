namespace SketchQuest.Utils;

/// <summary>Reads one text of the <see cref="StorageManager"/> as a routine. A file found nowhere gives the default.</summary>
public sealed class ReadOperation(string file, string? data)
{
    private Action<string?>? _action;

    /// <summary>Whether the result is final.</summary>
    public bool isComplete { get; set; }

    public ReadOperation OnComplete(Action<string?> onCompleteAction)
    {
        _action = onCompleteAction;
        return this;
    }

    public ReadOperation Start(Component component)
    {
        component.StartRoutine(Read());
        return this;
    }

    /// <summary>The steps of the read, not yet started.</summary>
    public IEnumerator Read()
    {
        data = StorageManager.ReadNow(file, null) ?? StorageManager.ReadText(StorageManager.InternalLocation + file) ?? data;
        isComplete = true;
        _action?.Invoke(data);
        yield break;
    }
}
