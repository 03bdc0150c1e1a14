namespace Kerbside.Content;

/// <summary>Fades the sound beside it away in a tunnel, where there is neither wind nor birdsong.</summary>
sealed class OpenAirSound : Component
{
    const float FadeSeconds = 1.2f;

    SoundSource Source => field ??= Entity.Require<SoundSource>();

    protected override void OnFrame() =>
        Source.Volume = Maths.Approach(Source.Volume, ReverbZone.IsHeard ? 0 : 1, Clock.Delta / FadeSeconds);
}
