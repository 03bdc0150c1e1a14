namespace Kerbside.Game;

/// <summary>What every <see cref="StopSequence"/> is wired to.</summary>
/// <param name="Spawnpoint">Where the car is put while the screen is black.</param>
/// <param name="Cutscene">Holds the cameras and the props that only the cutscene shows.</param>
public sealed record StopFixtures(
    QVXLevelCheckpoint Checkpoint, Entity BlackPanel, Transform Spawnpoint, VehicleCamera PlayerCamera,
    Timeline Director, Entity Cutscene, QVXCinematicLines CinematicLines);
