namespace SketchQuest.Services;

/// <summary>The two ad networks and the consent service. They are called, and answer, on the main thread.</summary>
public sealed record AdServices(IAdNetwork Network, IMediationNetwork Mediation, IConsentService Consent)
{
    /// <summary>Set by the start scene, and only when there is an ad source.</summary>
    public static AdServices Current { get; set; } = null!;

    /// <summary>The desktop services: all three are fed by one source and seen on one display.</summary>
    public static AdServices On(AdSource source, IAdDisplay display) => new(
        new HostedAdNetwork(source, display), new HostedMediationNetwork(source, display), new HostedConsent(source, display));
}
