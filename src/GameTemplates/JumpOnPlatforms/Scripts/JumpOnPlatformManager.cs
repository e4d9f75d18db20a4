using SketchQuest.Utils;

namespace QuorvinBase.GameTemplates.JumpOnPlatforms.Scripts;

/// <summary>Builds three columns of platforms above a floor. The game is over when the top row is reached.</summary>
public sealed class JumpOnPlatformManager : SingletonComponent<JumpOnPlatformManager>
{
    private const int Columns = 3;

    public required Transform _floorTransform;
    public required JumpCharacter _character;
    public required Transform _platformParent;
    public required Dictionary<int, ObjectTemplate> _platformTemplates;
    public float _platformSpacing = 2.5f;
    public float _platformXDeviation = 5;

    /// <summary>The types of each row's three platforms, from the top down; 0 leaves a gap.</summary>
    public required int[][] _levelData;
    public Action? OnGameOverEvent;

    /// <summary>Tells of each tap on a platform, and whether it started a jump.</summary>
    public event Action<SceneObject, bool>? PlatformTapped;

    /// <summary>By row and column.</summary>
    public IJumpPlatform?[,] JumpPlatforms { get; private set; } = new IJumpPlatform[0, Columns];

    /// <summary>Setting it raises <see cref="OnGameOverEvent"/>.</summary>
    public bool IsGameOver
    {
        get;
        set
        {
            field = value;
            if (value) OnGameOverEvent?.Invoke();
        }
    }

    /// <summary>A platform that leads upwards from where the character stands.</summary>
    public Component? NextStep => JumpPlatforms.OfType<IJumpPlatform>().FirstOrDefault(_character.CanClimbTo) as Component;

    protected override void OnFirstFrame()
    {
        var rows = _levelData.Length;
        _character.Transform.Position = _character.StartOffset + new Vector3(-_platformXDeviation, _floorTransform.Position.Y, 0);
        _character.CurrentCoords = (rows - 1, 0);

        JumpPlatforms = new IJumpPlatform[rows, Columns];
        for (var row = rows - 1; row >= 0; row--)
        {
            for (var column = 0; column < Columns; column++)
            {
                if (_levelData[row][column] > 0) JumpPlatforms[row, column] = AddPlatform(row, column);
            }
        }
    }

    private IJumpPlatform? AddPlatform(int row, int column)
    {
        var height = _floorTransform.Position.Y + _platformSpacing * (_levelData.Length - row);
        var self = _platformTemplates[_levelData[row][column]].Instantiate(_platformParent.Object);
        self.At(_platformXDeviation * (column - 1), height);
        if (self.Find<IJumpPlatform>() is not { } platform)
        {
            AppLog.Error($"{self} has no {nameof(IJumpPlatform)}.");
            return null;
        }

        (platform.Position, platform.RowColumnValues) = (self.Transform.Position, (row, column));
        self.GetOrAddComponent<Tappable>().onTap += () =>
        {
            var hasJumped = _character.TryJumpCharacter(platform);
            PlatformTapped?.Invoke(self, hasJumped);
        };
        return platform;
    }
}
