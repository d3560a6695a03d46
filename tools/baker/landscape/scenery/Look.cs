namespace Wagonway.Baker;

/// <summary>One appearance of a model. Props that share it share a picture.</summary>
internal sealed record Look(string Model, int Seed = 0, float Yaw = 0, float Scale = 1);
