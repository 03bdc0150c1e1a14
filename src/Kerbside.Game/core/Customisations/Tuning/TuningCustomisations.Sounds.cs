/*
 * Names the sound templates of the turbo, supercharger, crackles, shifting and gearbox, most of
 * them in an exterior and an interior version. PathOf turns a name into a path in the shared
 * folder, and GetResourceOfAsync loads the template there, giving null if that fails.
 */
namespace Kerbside.Game;

// The templates of the sounds that tuning adds to a car.
public sealed partial class TuningCustomisations
{
    public string resourcePathName = "Tuning";
    public string turboExteriorName = "TurboCharger_1";
    public string turboInteriorName = "TurboCharger_int_1";
    public string superchargerExteriorName = "SuperCharger_1";
    public string superchargerInteriorName = "SuperCharger_1_interior";
    public string shortCrackleExteriorName = "Random_ShortMufflerCrackle_1";
    public string shortCrackleInteriorName = "Random_ShortMufflerCrackle_1_interior";
    public string longCrackleExteriorName = "Random_LongMufflerCrackle_1";
    public string longCrackleInteriorName = "Random_LongMufflerCrackle_1_Interior";
    public string manualShiftInteriorName = "ShiftingSoundRandom_1";
    public string automaticShiftInteriorName = "TiptronicShiftRandom_1";
    public string straightCutGearboxExteriorName = "StraightCutGearbox_1";
    public string straightCutGearboxInteriorName = "StraightCutGearbox_1_int";

    /// <summary>
    /// With the default folder, TurboCharger_1 becomes Tuning/TurboCharger_1 followed by the
    /// template extension.
    /// </summary>
    public string PathOf(string name) => $"{resourcePathName}/{name}{LoadableAsset.TemplateExtension}";

    public Task<Template?> GetResourceOfAsync(string name) => PartLoader.Load<Template>(PathOf(name));
}
