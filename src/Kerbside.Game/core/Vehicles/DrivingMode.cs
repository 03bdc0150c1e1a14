namespace Kerbside.Game;

/// <summary>How the player's car shifts and steers.</summary>
public enum DrivingMode { comfort, sport }
