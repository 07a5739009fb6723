using System.Runtime.CompilerServices;
using MarvoZindo.Service;

namespace MarvoZindo.Workbench;

/// <summary>A player with no plan. It throws when the game faults, reports a fatal error or stops taking input.</summary>
/// <param name="witness">Prints each set of balances that the service has answered, for a script that kills the game.</param>
/// <param name="frame">Given the way to read the game's frame, for a watch on another thread.</param>
internal sealed class Monkey(
    Driver game,
    int seed,
    bool flaky,
    bool mutate = false,
    bool witness = false,
    StrongBox<Func<int>?>? frame = null
)
{
    private const float LongestBlock = 30;
    private const float LongestBlockWhenFlaky = 120;
    private const string FatalErrorLine = "ResetGameFromError";
    private const int LeadUp = 40;

    private static readonly Fault[] Mishaps =
    [
        Fault.DropRequest,
        Fault.DropReply,
        Fault.CutShort,
        Fault.ServerError,
        Fault.Delay(TimeSpan.FromSeconds(4)),
    ];

    private readonly Random random = new(seed);
    private readonly SortedSet<string> visited = [];
    private double lastFree;
    private string? acknowledged;
    private bool sending;

    /// <summary>Plays, and returns the names of the scenes and popups that it met.</summary>
    public string Play(int frames)
    {
        frame?.Value = () => Clock.Frame;
        game.LogIn();
        // Escape leads to the question whether to quit, and the monkey will say yes. Asked after the game, this keeps
        // the window open; the game has agreed to quit by then, and the mode in which it finishes each request before
        // the window closes ends here, as the window stays.
        Runtime.WantsToQuit += () => ControllerExternalData.IsAppPaused = false;
        if (flaky)
        {
            var network = new Random(seed);
            game.Service.Faults.Chooser = _ => network.Next(10) == 0 ? Mishaps[network.Next(Mishaps.Length)] : null;
        }
        else if (mutate)
        {
            var network = new Random(seed);
            var spoiled = Fault.Rewrite(new ReplyMutator(seed).Mutate);
            game.Service.Faults.Chooser = _ => network.Next(10) == 0 ? spoiled : null;
        }

        if (witness)
        {
            game.WaitFor(() => ControllerExternalData.IsIdle, 60, "the log-in's requests");
            game.CheckBalances();
            // Said as each request reaches the service, before it can keep anything, so that a kill just after
            // its work is never taken for one between requests.
            game.Service.Faults.Chooser = _ =>
            {
                Console.WriteLine("monkey: sending");
                sending = true;
                return null;
            };
        }

        lastFree = Clock.RealTime;
        for (int end = Clock.Frame + frames; Clock.Frame < end; game.Frames(random.Next(1, 30)))
        {
            if (witness)
                Witness();
            List<Node> targets = game.Tappable();
            Watch(targets);
            Act(targets);
        }
        if (flaky)
            Settle();
        List<string> log = [.. game.LogLines];
        int fatal = log.FindIndex(line => line.Contains(FatalErrorLine, StringComparison.Ordinal));
        if (!flaky && !mutate && fatal >= 0)
        {
            IEnumerable<string> leadUp = log[Math.Max(0, fatal - LeadUp)..fatal].Select(line => line.Split('\n')[0]);
            throw new InvalidOperationException(
                $"A fatal error was shown: {log[fatal]}\n  after: {string.Join("\n  | ", leadUp)}"
            );
        }
        return string.Join(' ', visited);
    }

    private void Watch(List<Node> targets)
    {
        visited.Add(PopUpManager.PopupActu?.GetType().Name ?? $"{GameController.curScene}");
        if (targets.Count > 0 || Tableau.CanPlay)
            lastFree = Clock.RealTime;
        float patience = flaky || mutate ? LongestBlockWhenFlaky : LongestBlock;
        game.WaitFor(() => Clock.RealTime - lastFree < patience, 0, $"input, blocked for {patience} s");
    }

    /// <summary>
    /// Between requests every reply has come back, so that what the service keeps then has been acknowledged; a kill
    /// after this line and before the next "sending" must leave just these balances in the data folder.
    /// </summary>
    private void Witness()
    {
        if (!ControllerExternalData.IsIdle)
            return;
        int player = ModelJoueur.IDJoueur;
        Wallet wallet;
        try
        {
            wallet = game.Service.Read(player).Wallet;
        }
        catch (KeyNotFoundException)
        {
            return;
        }
        string balances =
            $"player {player}: gems {wallet.Gems} rum {wallet.Rum} tokens {wallet.Tokens} gold {wallet.Gold} cents {wallet.Cents}";
        if (balances != acknowledged || sending)
            Console.WriteLine($"monkey: acknowledged {balances}");
        (acknowledged, sending) = (balances, false);
    }

    /// <summary>With the network sound again, what was answered must be what the client shows: nothing lost, nothing spent twice.</summary>
    private void Settle()
    {
        game.Service.Faults.Chooser = null;
        game.WaitFor(() => ControllerExternalData.IsIdle, 180, "the requests to settle");
        game.Frames(120);
        game.WaitFor(() => ControllerExternalData.IsIdle, 180, "the requests to settle");
        game.CheckBalances();
    }

    private void Act(List<Node> targets)
    {
        switch (random.Next(200))
        {
            // The clock jumps with the time away, which is no time spent waiting for input.
            case 0:
                game.Minimise(TimeSpan.FromSeconds(random.Next(1, 7200)));
                lastFree = Clock.RealTime;
                break;
            case 1:
                game.SkipTime(TimeSpan.FromMinutes(random.Next(1, 600)));
                lastFree = Clock.RealTime;
                break;
            case < 5:
                game.PressKey(Key.Escape);
                break;
            case < 8:
                game.Type("Arr <b>");
                break;
            case < 12:
                game.Scroll(AnyPoint(), random.Next(-5, 6));
                break;
            case < 30:
                game.Drag(AnyPoint(), AnyPoint());
                break;
            case < 120 when targets.Count > 0:
                game.TapAt(targets[random.Next(targets.Count)].GetBelow<HitBox>()!.WorldArea.Center);
                break;
            default:
                game.TapAt(AnyPoint());
                break;
        }
    }

    private Vector2 AnyPoint() =>
        Camera.View.Center + new Vector2(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f) * Camera.View.Size;
}
