namespace SketchQuest.Engine;

/// <summary>How a <see cref="WebRequest{T}"/> stands.</summary>
public enum WebResult
{
    InProgress,
    Success,

    /// <summary>No answer: a bad address, no network, a broken connection or a time-out.</summary>
    ConnectionError,

    /// <summary>The server answered with an error status.</summary>
    ProtocolError,

    /// <summary>The answer was too large, or not what was asked for.</summary>
    DataProcessingError,
}
