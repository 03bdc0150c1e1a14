/*
 * Makes the sounds named by the tuning catalogue loadable, by registering a template at each
 * name's address. The names and paths come from a catalogue made just for this, and none of them
 * depend on the stages that Create fills in. Each template makes a fresh entity and sound when it
 * is built.
 */
using static Kerbside.Driving.CarSound.Place;

namespace Kerbside.Content;

public static partial class TuningCatalogue
{
    /// <summary>
    /// The exterior and interior versions of a crackle share one value, so they stay alike from
    /// either place.
    /// </summary>
    const float ShortCrackle = 0.35f, LongCrackle = 1.6f;

    /// <summary>Registers the templates of the sounds that the stages add to a car.</summary>
    public static void Register()
    {
        var names = Create();
        Add(names.turboExteriorName, () => new TurboSound { HeardFrom = Outside });
        Add(names.turboInteriorName, () => new TurboSound { HeardFrom = Inside });
        Add(names.superchargerExteriorName, () => new SuperchargerSound { HeardFrom = Outside });
        Add(names.superchargerInteriorName, () => new SuperchargerSound { HeardFrom = Inside });
        Add(names.shortCrackleExteriorName, () => new ExhaustCrackleSound(ShortCrackle) { HeardFrom = Outside });
        Add(names.shortCrackleInteriorName, () => new ExhaustCrackleSound(ShortCrackle) { HeardFrom = Inside });
        Add(names.longCrackleExteriorName, () => new ExhaustCrackleSound(LongCrackle) { HeardFrom = Outside });
        Add(names.longCrackleInteriorName, () => new ExhaustCrackleSound(LongCrackle) { HeardFrom = Inside });
        // Gear shifts are registered for the inside alone, while the other sounds come in pairs.
        Add(names.manualShiftInteriorName, () => new GearShiftSound(DrivingClips.LeverShift) { HeardFrom = Inside });
        Add(names.automaticShiftInteriorName,
            () => new GearShiftSound(DrivingClips.PaddleShift) { HeardFrom = Inside });
        Add(names.straightCutGearboxExteriorName, () => new StraightCutGearSound { HeardFrom = Outside });
        Add(names.straightCutGearboxInteriorName, () => new StraightCutGearSound { HeardFrom = Inside });

        // The address must be derived from PathOf, as a plain name would not match the path that
        // the catalogue gives for the sound.
        void Add(string name, Func<CarSound> sound) => Assets.Register(
            LoadableAsset.AddressOf(names.PathOf(name)), () => new Template(() => new Entity(name, sound())));
    }
}
