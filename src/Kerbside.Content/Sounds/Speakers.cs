namespace Kerbside.Content;

/// <summary>Ready-made sound sources for scenes and screens.</summary>
public static class Speakers
{
    /// <summary>Heard the same everywhere, when something plays it.</summary>
    public static SoundSource Flat(SoundClip clip) => new(clip) { Loop = clip.Loops };

    /// <summary>Heard from its entity's place, when something plays it.</summary>
    public static SoundSource Placed(SoundClip clip, float near = 10, float far = 150) =>
        new(clip) { Loop = clip.Loops, Placement = 1, Near = near, Far = far };

    /// <summary>Plays whenever its entity is switched on: an ambience, or the jingle of a panel.</summary>
    public static SoundSource Background(SoundClip clip) => new(clip) { Loop = clip.Loops, PlaysWhenEnabled = true };

    /// <summary>Waves breaking all along a waterline.</summary>
    public static Entity Surf(RoadLine shore) => new("Surf",
        new SoundSource(Ambience.Sea) { Loop = true, PlaysWhenEnabled = true, Placement = 1, Near = 35, Far = 170 },
        new SoundAlongLine(shore));

    /// <summary>The player of the buttons' tap sound, for any scene that has buttons.</summary>
    public static Entity MenuSounds() => new("Menu sounds",
        new SoundSource { IgnoresPause = true },
        new SoundManager { additionalGameSounds = [new("Button", UiSounds.Button)] });

    public static Entity Music() => new("Music", Background(GarageMusic.Clip), new QVXBackgroundMusic());

    /// <summary>Goes beside a sound source on the seatbelt toggle.</summary>
    public static QVXSoundHolder SeatbeltSounds() => new()
    {
        additionalGameSounds =
        [
            new("seatbelt_on", CarSounds.SeatbeltOn),
            new("seatbelt_off", CarSounds.SeatbeltOff),
            new("seatbelt_chime", CarSounds.SeatbeltChime),
        ],
    };
}
