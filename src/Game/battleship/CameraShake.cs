namespace battleship;

/// <summary>A preset shake of the camera: how long, how far and how many shakes a second.</summary>
public sealed record CameraShake(float duration, float strength, int vibrato);
