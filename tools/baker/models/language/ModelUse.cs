namespace Wagonway.Baker;

/// <summary>What a model is being built for; its text can ask with the names <c>picture</c> and <c>fine</c>.</summary>
public enum ModelUse
{
    Sprite,

    /// <summary>Seen large and on its own, away from the map's ground.</summary>
    Picture,

    /// <summary>Drawn triangle by triangle in every frame, so round shapes are coarse and <c>fine</c> is 0.</summary>
    Mesh,
}
