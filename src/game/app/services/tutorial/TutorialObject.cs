namespace Wagonway.Game;

/// <summary>Marks something that the tutorial's arrow can point at.</summary>
public sealed class TutorialObject : Component
{
    public int tutorialObjectId { get; set; }

    /// <summary>The first marker with an id on an active entity.</summary>
    public static TutorialObject? Find(int id) =>
        Stage.Current.FindAll<TutorialObject>().Find(marker => marker.tutorialObjectId == id);

    /// <summary>Every marker with an id on an active entity, such as the signs of all clouded areas.</summary>
    public static List<TutorialObject> FindAll(int id) =>
        Stage.Current.FindAll<TutorialObject>().FindAll(marker => marker.tutorialObjectId == id);
}
