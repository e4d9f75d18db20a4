using CuttingGame.Extensions;

namespace CuttingGame;

/// <summary>Cuts what lies in front of it in two, along the plane whose normal is its right.</summary>
public sealed class Blade : Component
{
    private const float CutDelay = 0.01f;
    private const int MostIndicesOfALoosePiece = 2100;
    private const int LongestCutSeconds = 5;

    public required Material CapMaterial;

    private bool _invoke;

    /// <summary>Tells the new, right-hand piece.</summary>
    public event Action<SceneObject>? OnItemCut;

    public event Action? OnNonSlicibleItemCut;

    /// <summary>What happens besides the cut, by an item's tag.</summary>
    public Dictionary<string, Action> SpecialItems { get; } = [];

    public void CutEvent()
    {
        if (_invoke) return;

        _invoke = true;
        this.Invoke(Chop, CutDelay);
    }

    private void Chop()
    {
        _invoke = false;
        if (Physics3D.CastRay(new Ray(Transform.Position, Transform.Forward))?.Collider.Object is not { } item) return;

        if (item.Find<NonSliceableItem>() is { } hard)
        {
            if (!hard.IsInvoked) OnNonSlicibleItemCut?.Invoke();
            hard.Cut();
        }
        else if (item.Find<MeshRenderer>() is { Mesh: { } mesh } look)
        {
            Cut(item, look, mesh);
        }
    }

    private void Cut(SceneObject item, MeshRenderer look, Mesh mesh)
    {
        if (item.Find<SliceableItem>() is { } sliceable)
        {
            CapMaterial = sliceable.GetInsideMaterial();
            SpecialItems.GetValueOrDefault(sliceable.GetTag())?.Invoke();
        }

        Material[] materials = [.. look.Materials.Union([CapMaterial])];
        if (Halve(mesh, item.Transform, Array.IndexOf(materials, CapMaterial)) is not var (left, right)) return;

        (item.Name, look.Mesh, look.Materials) = ("LeftSide", left, materials);
        item.Get<Collider3D>().Remove();
        item.Add(new MeshCollider3D { Mesh = left, IsConvex = true });
        if (item.Find<Body3D>() is null) item.Add<Body3D>();

        var piece = item.Transform.Parent!.Object.AddChild("RightSide");
        (piece.Transform.Position, piece.Transform.Rotation) = (item.Transform.Position, item.Transform.Rotation);
        piece.Transform.LocalScale = item.Transform.LocalScale;
        piece.Add(new MeshRenderer(right, materials));
        var isLoose = right.Submeshes.Sum(indices => indices.Length) <= MostIndicesOfALoosePiece;
        piece.Add(new MeshCollider3D { Mesh = right, IsConvex = isLoose });
        if (isLoose) piece.Add<Body3D>();
        OnItemCut?.Invoke(piece);
    }

    /// <summary>Null if the blade only grazes the item, or the cut takes too long.</summary>
    private (Mesh Left, Mesh Right)? Halve(Mesh mesh, Transform item, int cap)
    {
        Matrix4x4.Invert(item.LocalToWorld, out var toLocal);
        var normal = Vector3.Normalize(Vector3.TransformNormal(Transform.Right, toLocal));
        var plane = new Plane(normal, -Vector3.Dot(normal, Vector3.Transform(Transform.Position, toLocal)));
        using var limit = new CancellationTokenSource(TimeSpan.FromSeconds(LongestCutSeconds));
        try
        {
            var halves = mesh.Cut(plane, cap, limit.Token);
            return halves.Left.Vertices.Length > 0 && halves.Right.Vertices.Length > 0 ? halves : null;
        }
        catch (OperationCanceledException error)
        {
            AppLog.Warning($"The cut was given up: {error.Message}");
            return null;
        }
    }
}
