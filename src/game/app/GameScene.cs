namespace Wagonway.Game;

// PENDING: the scene's assembly.
public static class GameScene
{
    public static void Create() => _ = new Entity("Camera", new Camera());
}
