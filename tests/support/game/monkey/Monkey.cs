namespace Wagonway.Testing;

/// <summary>
/// Works the shipped game at random, and checks after every action that it is still sound. A seed always gives the
/// same run, so a fault can be replayed.
/// </summary>
public sealed partial class Monkey
{
    private const int ActionsInALife = 5000;
    private const int ActionsInTheTutorial = 400;
    private const int ActionsBetweenWaysOut = 100;
    private const int ActionsRemembered = 12;

    private readonly TestGame _game;
    private readonly Random _random;
    private readonly MonkeyReport _report;
    private readonly Queue<string> _trail = [];

    private Monkey(TestGame game, Random random, MonkeyReport report) =>
        (_game, _random, _report) = (game, random, report);

    private Stage Stage => _game.Stage;

    /// <summary>Plays one new game after another, every other one from the terms and through the tutorial.</summary>
    /// <param name="inputs">The number of clicks, drags, holds, wheel turns, keys, resizes and focus changes.</param>
    public static MonkeyReport Play(int seed, int inputs)
    {
        var random = new Random(seed);
        var report = new MonkeyReport();
        for (bool hasTutorial = seed % 2 == 1; report.Inputs < inputs; hasTutorial = !hasTutorial)
        {
            var content = TestContent.Shipped();
            using var game = hasTutorial ? new TestGame(content) : TestGame.Playing(content);

            // Some machines have nothing that opens a link, and the game must tell the player so.
            game.Outside.HasNoOpener = random.Next(2) == 0;
            var monkey = new Monkey(game, random, report);
            try
            {
                monkey.Live(Math.Min(inputs, report.Inputs + ActionsInALife));
            }
            catch (Exception fault)
            {
                report.Faults.Add($"Seed {seed}, input {report.Inputs}, {game.App.FSMState} with "
                    + $"[{string.Join(", ", monkey.OpenScreens())}] after {string.Join("; ", monkey._trail)}: {fault}");
            }
        }

        return report;
    }

    private void Live(int lastInput)
    {
        _report.Expected.UnionWith(EverythingToReach());
        for (int action = 1; _report.Inputs < lastInput; action++)
        {
            Act();
            Check();
            if (action % ActionsBetweenWaysOut == 0)
            {
                FindTheWayOut();
            }

            if (action == ActionsInTheTutorial)
            {
                FinishTheTutorial();
            }
        }
    }

    private void Act()
    {
        if (_random.Next(100) < 8)
        {
            Remember(Intervene());
            return;
        }

        _report.Inputs++;
        Remember(MakeInput());
        _game.Step(_random.Next(3), frameTime: 0.1f);
    }

    private void Remember(string action)
    {
        _trail.Enqueue(action);
        if (_trail.Count > ActionsRemembered)
        {
            _trail.Dequeue();
        }
    }

    private T OneOf<T>(params IReadOnlyList<T> choices) => choices[_random.Next(choices.Count)];
}
