using MoonSharp.Interpreter;

namespace Wagonway.Game;

/// <summary>
/// Runs the libraries that are slow the first time on other threads, while the window opens. Nothing here may touch
/// the stage or any static state of the game's.
/// </summary>
public static class Rehearsal
{
    private const string EmptyMap = """{"Backgrounds":[],"Arts":[],"Nodes":[],"Transports":[],"Areas":[]}""";

    public static void Start()
    {
        Task.Run(() => Json.ReadStrictly<MapLoader.Data>(nameof(EmptyMap), EmptyMap));
        Task.Run(() => new Script(CoreModules.Preset_SoftSandbox).DoString("return math.floor(1.5) * 2 ^ 3"));
        Task.Run(() =>
        {
            Record<Persist.DataObjects>();
            Record<Storage.Data>();
            Record<GameTime.Data>();
            Record<Node.Data>();
            Record<Transport.Data>();
        });
    }

    private static void Record<T>()
        where T : notnull => Json.Write(Json.Read<T>("{}"));
}
