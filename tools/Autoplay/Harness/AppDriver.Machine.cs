namespace SketchQuest.Autoplay;

// The machine around a simulated run.
public sealed partial class AppDriver
{
    /// <summary>What has been played.</summary>
    public RecordedAudio Audio => (RecordedAudio)Host.Current.Audio;

    /// <summary>What has been opened outside the app.</summary>
    public RecordedLinks Links => (RecordedLinks)Host.Current.Links;

    /// <summary>What has been saved to the gallery.</summary>
    public RecordedAlbums Albums => (RecordedAlbums)Host.Current.Albums;

    /// <summary>What has been asked of the network, and what it answers.</summary>
    public SimulatedNetwork Network => (SimulatedNetwork)Host.Current.Network;
}
