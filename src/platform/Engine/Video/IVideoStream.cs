namespace SketchQuest.Engine;

/// <summary>An open video file, read a frame at a time by one worker thread after another. A damaged file throws.</summary>
public interface IVideoStream : IDisposable
{
    int Width { get; }

    int Height { get; }

    /// <summary>The frame read last: straight alpha, top row first.</summary>
    ReadOnlySpan<Color32> Pixels { get; }

    /// <summary>Reads the next frame and says for how many seconds it shows; null after the last.</summary>
    float? ReadFrame();
}
