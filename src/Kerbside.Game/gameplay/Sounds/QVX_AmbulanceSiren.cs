/*
 * Runs the siren from one field, sirenMode, which OnFrame reads to drive the lamps and the sound.
 * SetSiren changes that field and also tells the traffic how to treat the player. Each lamp looks
 * up its own material when first shown and from then on only recolours it.
 */
namespace Kerbside.Game;

/// <summary>The ambulance's siren and its red and white lamps. While it is on, the traffic gives way.</summary>
public sealed class QVX_AmbulanceSiren : Component
{
    public enum SirenMode { Off, On }

    public QVX_Emission[] redLights = [], whiteLights = [];
    public SoundSource? audioSource;
    public SirenMode sirenMode;

    /// <summary>
    /// Use this rather than writing sirenMode directly: the lamps and sound would follow the field,
    /// but the traffic would not be told.
    /// </summary>
    public void SetSiren(SirenMode mode)
    {
        sirenMode = mode;
        TrafficSystem.SetPlayerInteraction(
            mode == SirenMode.On ? PlayerInteraction.GiveWay : PlayerInteraction.Default);
    }

    protected override void OnFrame()
    {
        var on = sirenMode == SirenMode.On;
        // Whole seconds alternate the colours: at 3.7 seconds the count is 3, which is odd, so
        // white is lit.
        var evenSecond = (long)Clock.Elapsed % 2 == 0;
        foreach (var lamp in redLights) lamp.Show(lit: on && evenSecond);
        foreach (var lamp in whiteLights) lamp.Show(lit: on && !evenSecond);
        audioSource?.SetPlaying(on);
    }

    /// <summary>One lamp: a material slot of a model.</summary>
    public sealed class QVX_Emission
    {
        public Model? lightRenderer;
        public int materialIndex;
        public Color color = Color.White;

        /// <summary>How strongly it glows when lit.</summary>
        public float multiplier = 1;

        int emissionColorID;
        Material? material;
        Color targetColor;
        bool initialized;

        public void Show(bool lit)
        {
            // The first call with a model only sets the lamp up, and its colour follows on the
            // next call. Without a model, each call ends here.
            if (!initialized)
            {
                if (lightRenderer is not null) Initialise(lightRenderer);
                return;
            }
            targetColor = lit ? color * new Color(multiplier, multiplier, multiplier, multiplier) : default;
            if (material?.GetColor(emissionColorID) != targetColor) material?.SetColor(emissionColorID, targetColor);
        }

        void Initialise(Model model)
        {
            // Set before the lookup, so a missing material slot is logged once and not tried again
            // every frame.
            initialized = true;
            material = model.Materials.ElementAtOrDefault(materialIndex);
            material?.SwitchOn(Material.EmissionKeyword);
            emissionColorID = material?.ColorId(Material.EmissionProperty) ?? Material.NoProperty;
            if (emissionColorID == Material.NoProperty) Log.Info("Material has no emission color id!");
        }
    }
}
