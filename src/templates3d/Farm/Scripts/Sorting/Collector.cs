using StackingGame;

namespace SortingGame;

/// <summary>A train, which sorts items into its wagons by colour and leaves when all are full.</summary>
public sealed class Collector : Hauler
{
    public required Container[] _containers;
    public List<ContainerSetups> _containerSetup = [];

    private Dictionary<string, ContainerDictionary> _cartDictionary = [];
    private bool _invoke;

    public event Action<Container>? OnContainerFull;

    /// <summary>Raised just before an item that no wagon has room for is thrown away.</summary>
    public event Action<SceneObject>? OnDiscard;

    public static CollectorLeaveState Leaving => new(waitSeconds: 2, speedShare: 1 / 1.5f);

    public bool isTrainFull() => Array.TrueForAll(_containers, static container => container.IsFull());

    /// <summary>Gives each wagon the next colour, and stops at one that it has no look for.</summary>
    public void SetCarts(Stack<string> colorCodes)
    {
        foreach (var container in _containers)
        {
            if (!colorCodes.TryPeek(out var code)) return;
            if (!_cartDictionary.TryGetValue(code, out var look))
            {
                AppLog.Info($"Color with the Tag:{code} not found!");
                return;
            }

            container.Cart.Show(look.Mesh, look.Materials);
            container.SetClassificationCode(colorCodes.Pop());
        }
    }

    public override void AddItem(SceneObject item, HandStack hands)
    {
        if (item.Find<ItemObject>() is not { } harvested)
        {
            AppLog.Info("itemObject Component messing");
            return;
        }

        TakeFrom(hands);
        var container = Array.Find(
            _containers, wagon => wagon.GetClassificationCode() == harvested.ColorCode() && !wagon.IsFull());
        if (container is null) Discard(item);
        else Load(harvested, container);
    }

    public override void Reset()
    {
        base.Reset();
        _invoke = false;
        foreach (var container in _containers) container.Empty();
    }

    protected override void OnCreate()
    {
        _cartDictionary = _containerSetup.ToDictionary(
            setup => setup.ClassificationCode, setup => new ContainerDictionary(setup.Mesh, setup.Materials));
        foreach (var container in _containers) container.BuildSections();
    }

    // Left on top of the pile, the item would block all those beneath it for good.
    private void Discard(SceneObject item)
    {
        AppLog.Info("Cotanier not Set ");
        OnDiscard?.Invoke(item);
        item.PutAway();
    }

    private void Load(ItemObject item, Container container)
    {
        SoundEffectsManager.Instance.PlayAudioOnceForce(Farming.ItemIntoCart);
        container.Take(item);
        CountAsLoaded(item.Object);
        if (container.IsFull()) OnContainerFull?.Invoke(container);
        if (!isTrainFull() || _invoke) return;
        Depart();
        AppLog.Info("trainFull");
        _invoke = true;
    }

    public sealed record ContainerSetups(string ClassificationCode, Mesh Mesh, Material[] Materials);

    public sealed record ContainerDictionary(Mesh Mesh, Material[] Materials);
}
