/*
 * Builds the list of extra sounds that the fitted stages call for, loads their templates together
 * and hangs them under the engine entities. SoundsOf decides what is wanted, and ApplyTuningSounds
 * does the loading and swapping. The created entities are remembered in tuningSounds so that the
 * next application can remove them. SetupEngineSounds must have run first, or there are no parents
 * to hang them on.
 */
namespace Kerbside.Game;

// The sounds that tuning stages add under the engine-sound objects.
public sealed partial class QVXVehicle
{
    const float ShiftVolume = 0.25f, GearWhineOutside = 0.3f, GearWhineInside = 0.1f;

    sealed record TuningSound(string Name, Entity? Parent, float? Volume = null);

    readonly LatestRequest soundRequests = new();
    readonly List<Entity> tuningSounds = [];

    // The old sounds are swapped for the new in one go, so overlapping applications leave one set.
    async Task ApplyTuningSounds(TuningStageSet stages, TuningCustomisations part)
    {
        if (stages.Exhaust.aggresivenessLevel > 0)
            exteriorEngine?.Get<EngineSound>()?.aggressiveness = stages.Exhaust.aggresivenessLevel;

        // Sounds without a parent are dropped before loading, such as the cabin half of each pair
        // on an opponent's car.
        var wanted = SoundsOf(stages, part).Where(sound => sound.Parent is not null).ToList();
        // WhenAll returns results in the order of its tasks, which lets Zip below match each
        // template to its sound.
        var loads = Task.WhenAll(wanted.Select(sound => part.GetResourceOfAsync(sound.Name)));
        // On null the method leaves before anything is destroyed, so the sounds already fitted
        // play on.
        if (await WhileAlive(soundRequests.Await<Template?[]>(loads!)) is not { } templates) return;

        tuningSounds.ForEach(sound => sound.DestroyNow());
        tuningSounds.Clear();
        foreach (var (sound, template) in wanted.Zip(templates))
        {
            if (template?.Create(sound.Parent) is not { } created) continue;
            tuningSounds.Add(created);
            if (sound.Volume is { } volume) created.GetInChildren<CarSound>()?.masterVolume = volume;
        }
    }

    IEnumerable<TuningSound> SoundsOf(TuningStageSet stages, TuningCustomisations names)
    {
        (bool Fitted, string Outside, string Inside)[] pairs =
        [
            (stages.Engine.useTurbo && aspiration == Aspiration.turbocharged,
                names.turboExteriorName, names.turboInteriorName),
            (stages.Engine.useTurbo && aspiration == Aspiration.supercharged,
                names.superchargerExteriorName, names.superchargerInteriorName),
            (stages.Exhaust.useShortCrackle, names.shortCrackleExteriorName, names.shortCrackleInteriorName),
            (stages.Exhaust.useLongCrackle, names.longCrackleExteriorName, names.longCrackleInteriorName),
        ];
        foreach (var pair in pairs.Where(pair => pair.Fitted))
        {
            yield return new(pair.Outside, exteriorEngine);
            yield return new(pair.Inside, interiorEngine);
        }

        // An opponent's car stops here, with neither shift nor gear-whine sounds. The player's
        // manual turbo car with a turbo stage and short crackle gets 2 + 2 + 1 = 5 sounds.
        if (interiorEngine is null) yield break;
        // ApplyTuning switches the type to automatedManual before asking for sounds, so a manual
        // car given a sequential box gets the automatic shift sound.
        var byHand = gearbox.gearboxType == GearboxType.manual;
        yield return new(byHand ? names.manualShiftInteriorName : names.automaticShiftInteriorName,
            interiorEngine, ShiftVolume);
        if (!tuning.useGearboxTuning || !stages.Gearbox.useSequencialGearbox) yield break;
        yield return new(names.straightCutGearboxExteriorName, exteriorEngine, GearWhineOutside);
        yield return new(names.straightCutGearboxInteriorName, interiorEngine, GearWhineInside);
    }
}
