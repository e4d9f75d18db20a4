using CuttingGame.Extensions;
using Library.Extensions;

namespace CuttingGame;

/// <summary>Cuts what lies in front of it in two, along the plane whose normal is its right.</summary>
public sealed class Blade : Component
{
    private const float CutDelay = 0.01f;
    private const int LongestCutSeconds = 5;

    /// <summary>A piece with fewer triangle indices gets a convex collider and falls; a bigger one stays put.</summary>
    private const int LeastIndicesOfAFixedPiece = 2103;

    private const float RehearsalRadius = 0.5f;
    private const int RehearsalSides = 8;

    /// <summary>The look of the cut faces; each sliceable item that is cut puts its own inside here.</summary>
    public required Material CapMaterial;

    public SpecialItem[] _specialItems = [];

    private CancellationTokenSource? _previousTaskCancel;
    private bool _invoke;
    private Dictionary<string, Action?>? _specialItemsDictionary;

    public event Action? OnItemCut;

    public event Action? OnNonSlicibleItemCut;

    /// <summary>The piece that the last cut made, which has fallen off the item.</summary>
    public SceneObject? LastRightSide { get; private set; }

    /// <summary>Chops in a moment, unless a chop is already on its way.</summary>
    public void CutEvent()
    {
        if (_invoke) return;

        StartRoutine(CutRoutine());
    }

    public void SetCapMaterieal(Material material) => CapMaterial = material;

    /// <summary>
    /// The slicer is made of generic lists and queries over structs, which are compiled only when they first run: a cut of a
    /// small ball while the scene loads spares the first chop in play that wait.
    /// </summary>
    protected override void OnCreate() =>
        ToyShapes.Ball(RehearsalRadius, RehearsalSides).Cut(new Plane(Vector3.UnitX, 0), capSubMeshIndex: 1);

    protected override void OnFirstFrame()
    {
        _specialItemsDictionary = [];
        foreach (var (tag, special) in _specialItems)
        {
            if (!_specialItemsDictionary.TryAdd(tag, special)) throw new ArgumentException($"The tag {tag} is there twice.");
        }

        CutEvent();
    }

    protected override void OnDestroy() => _previousTaskCancel?.Dispose();

    private IEnumerator CutRoutine()
    {
        _invoke = true;
        yield return Wait.Seconds(CutDelay);
        _invoke = false;

        if (Physics3D.CastRay(new Ray(Transform.Position, Transform.Forward))?.Collider.Object is not { } item) yield break;
        if (item.Find<NonSliceableItem>() is { } hard)
        {
            if (hard.isInvoked()) yield break;
            OnNonSlicibleItemCut?.Invoke();
            hard.Cut();
        }
        else if (item.Find<MeshRenderer>() is { } look)
        {
            using var limit = new CancellationTokenSource(TimeSpan.FromSeconds(LongestCutSeconds));
            try
            {
                Cut(item, look, limit.Token);
            }
            catch (Exception error)
            {
                AppLog.Error($"The cut of {item.Name} failed: {error}");
            }
        }
    }

    private void Cut(SceneObject item, MeshRenderer look, CancellationToken token)
    {
        if (item.Find<SliceableItem>() is { } sliceable)
        {
            CapMaterial = sliceable.GetInsideMaterial();
            if (_specialItemsDictionary?.GetValueOrDefault(sliceable.GetTag()) is { } special)
            {
                special();
                AppLog.Info("smash");
            }
        }

        _previousTaskCancel?.Cancel();
        _previousTaskCancel?.Dispose();
        _previousTaskCancel = CancellationTokenSource.CreateLinkedTokenSource(token);
        _previousTaskCancel.Token.ThrowIfCancellationRequested();

        List<Material> materials = [.. look.Materials];
        var capIndex = materials.IndexOf(CapMaterial);
        if (capIndex < 0) (capIndex, materials) = (materials.Count, [.. materials, CapMaterial]);

        var mesh = look.Mesh ?? throw new InvalidOperationException("Mesh filter or shared mesh is missing!");
        var (left, right) = mesh.Cut(PlaneInSpaceOf(item.Transform), capIndex, _previousTaskCancel.Token);

        // A blade that only grazes the item leaves nothing to cut off, and an empty piece would have a shapeless collider.
        if (left.Vertices.Length == 0 || right.Vertices.Length == 0) return;

        (item.Name, look.Mesh, look.Materials) = ("LeftSide", left, [.. materials]);
        var rightSide = new SceneObject("RightSide", item.Parent);
        (rightSide.Transform.Position, rightSide.Transform.Rotation) = (item.Transform.Position, item.Transform.Rotation);
        rightSide.Transform.LocalScale = item.Transform.LocalScale;
        rightSide.Add(new MeshRenderer(right, [.. materials]));

        item.Find<Collider3D>()?.Remove();
        item.Add(new MeshCollider3D { Mesh = left, IsConvex = true });

        var isLoose = right.Submeshes.Sum(indices => indices.Length) < LeastIndicesOfAFixedPiece;
        rightSide.Add(new MeshCollider3D { Mesh = right, IsConvex = isLoose });
        if (isLoose && rightSide.Find<Body3D>() is null) rightSide.Add<Body3D>();
        if (item.Find<Body3D>() is null) item.Add<Body3D>();

        LastRightSide = rightSide;
        OnItemCut?.Invoke();
    }

    /// <summary>The plane of the blade, in an item's own space.</summary>
    private Plane PlaneInSpaceOf(Transform item)
    {
        Matrix4x4.Invert(item.LocalToWorld, out var toLocal);
        var normal = Vector3.Normalize(Vector3.TransformNormal(Transform.Right, toLocal));
        return new Plane(normal, -Vector3.Dot(normal, Vector3.Transform(Transform.Position, toLocal)));
    }
}
