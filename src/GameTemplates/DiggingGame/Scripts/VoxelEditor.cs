using QuorvinBase.GameTemplates.DiggingGame.MarchingSquares.Core;
using QuorvinBase.GameTemplates.DiggingGame.MarchingSquares.Stencils;

namespace QuorvinBase.GameTemplates.DiggingGame.MarchingSquares.Scripts;

/// <summary>Digs a <see cref="VoxelMap"/> away under the finger.</summary>
public sealed class VoxelEditor : Component
{
    private const float RayReach = 20;

    public required VoxelMap _voxelMap;
    public LayerMask _boxLayerMask;

    /// <summary>The pictures of the square and the round stencil, each one unit across and in the map's axes.</summary>
    public required SceneObject[] _stencilVisuals;

    public bool _isErasing = true;

    /// <summary>In voxels.</summary>
    public int _radius = 5;

    public int _stencilIndex;
    public bool _isSnapping;

    /// <summary>Raised with the place in the world after every edit by the finger.</summary>
    public Action<Vector2>? OnEdited;

    private readonly VoxelStencil[] _stencils = [new VoxelStencil(), new VoxelStencil_Circle()];
    private VoxelStencil _activeStencil = null!;
    private SceneObject _activeStencilVisual = null!;
    private Camera _camera = null!;
    private Vector2? lastCenter;

    public void SwitchStencil(int index)
    {
        if (index < 0 || index >= _stencils.Length)
        {
            AppLog.Warning("Stencil Index out of range");
            return;
        }

        _stencilVisuals.DisableAll();
        (_activeStencil, _activeStencilVisual, lastCenter) = (_stencils[index], _stencilVisuals[index], null);
        _activeStencil.Initialize(_isErasing, (_radius + 0.5f) * _voxelMap.VoxelSize);
    }

    /// <summary>Stamps the active stencil at a place measured from the map's lower left corner.</summary>
    public void EditVoxels(Vector2 center)
    {
        // One voxel more reaches the chunks whose gap cells touch the brush.
        var reach = new Vector2(_activeStencil.Radius + _voxelMap.VoxelSize);
        var (size, count) = (_voxelMap.ChunkSize, _voxelMap.ChunkResolution);
        var (first, last) = ((center - reach) / size, (center + reach) / size);

        // Backwards, because a chunk's mesh is built from its right and upper neighbours too.
        for (var y = Math.Min(count - 1, (int)last.Y); y >= Math.Max(0, (int)first.Y); y--)
        {
            for (var x = Math.Min(count - 1, (int)last.X); x >= Math.Max(0, (int)first.X); x--)
            {
                _activeStencil.SetCenter(center.X - x * size, center.Y - y * size);
                _voxelMap.Chunks[y * count + x].Apply(_activeStencil);
                this.LogInEditor($"{y * count + x}\nChunk: {x}, {y}\n Voxel: {center.X}, {center.Y}");
            }
        }
    }

    protected override void OnFirstFrame()
    {
        _camera = Camera.Main;
        SwitchStencil(_stencilIndex);
    }

    protected override void OnFrame()
    {
        // A finger on one of the scene's buttons is choosing a tool, not digging under it.
        var digs = Pointer.IsDown && !PointerEvents.IsOverUI;
        var hit = digs ? Physics3D.CastRay(_camera.ScreenToRay(Pointer.Position), RayReach, _boxLayerMask) : null;
        _activeStencilVisual.SetActive(hit is not null);
        if (hit is { Point: var point }) DigAt(point);
    }

    private void DigAt(Vector3 point)
    {
        var (local, half) = (_voxelMap.Transform.ToLocal(point), new Vector2(_voxelMap.HalfSize));
        var center = local.XY + half;
        if (_isSnapping) center = (Vector2.Truncate(center / _voxelMap.VoxelSize) + new Vector2(0.5f)) * _voxelMap.VoxelSize;

        // A resting finger has nothing left to change.
        if (center == lastCenter) return;
        lastCenter = center;
        EditVoxels(center);
        _activeStencilVisual.At((center - half).WithZ(local.Z)).Scaled(2 * _activeStencil.Radius);
        OnEdited?.Invoke(point.XY);
    }
}
