using MarvoZindo.Service.Spin;
using Xunit.Abstractions;

namespace MarvoZindo.Tests.Journeys;

/// <summary>The slot machine's header entries at the screen's edge, and the shop's board over the shield tray.</summary>
public sealed class SlotMachineEdgeJourneys(ITestOutputHelper output)
{
    /// <summary>The narrowest phone, two views just narrower than the header's full size, the default shape and the widest tablet.</summary>
    public static TheoryData<int, int> Screens() =>
        new()
        {
            { 1080, 2529 },
            { 1080, 2200 },
            { 1188, 2112 },
            { 1080, 1920 },
            { 1440, 2560 },
            { 1440, 1800 },
        };

    /// <summary>Each screen in one of the three languages, as the tray's caption is as long as its language makes it.</summary>
    public static TheoryData<string, int, int> ScreensInLanguages() =>
        new()
        {
            { "es", 1080, 2529 },
            { "fr", 1080, 2200 },
            { "es", 1188, 2112 },
            { "fr", 1080, 1920 },
            { "en", 1440, 2560 },
            { "fr", 1440, 1800 },
        };

    /// <summary>
    /// The exchanges entry beckons and its badge beats: with both at the top of their pulse, the badge's ring and the
    /// three entries stay inside the screen, as they do at rest.
    /// </summary>
    [Theory]
    [MemberData(nameof(Screens))]
    public void The_entries_and_the_trades_badge_stay_inside_the_screen_at_the_top_of_their_pulse(int width, int height)
    {
        using var phone = new Phone(SeedStage.Social) { Language = "fr", ScreenSize = (width, height) };
        var figures = new List<string>();
        phone.Launch(game =>
        {
            game.EnterSlots(player => (player.Wallet.Tokens, player.Wallet.Gold) = (75, 1200));
            game.Wait(2);
            Rect view = Camera.View;
            PastilleNotif badge = Assert.Single(Entry("Exchanges").AllBelow<PastilleNotif>());
            Assert.True(badge.IsShow);

            var outside = new List<string>();
            foreach (bool top in (bool[])[false, true])
            {
                float right = float.MinValue,
                    left = float.MaxValue;
                foreach (string name in (string[])["LogBook", "Album", "Exchanges"])
                {
                    Node entry = Entry(name);
                    BoutonSprite button = entry.Get<BoutonSprite>()!;
                    button.StopScaleAnim();
                    entry.Scale = button.ScaleInitial * (top ? button.SizeForScale : 1);
                    foreach (PastilleNotif mark in entry.AllBelow<PastilleNotif>())
                    {
                        mark.KillTweens();
                        mark.Node.Scale = new(top ? mark.scaleMax : 1);
                    }
                    Rect ink = entry
                        .AllBelow<SpriteView>()
                        .Where(picture => picture.Node.ActiveInTree && picture.Alpha > 0)
                        .Select(picture => picture.Painted.Transformed(picture.Node.Matrix))
                        .Aggregate((a, b) => a.Union(b));
                    (left, right) = (Math.Min(left, ink.Left), Math.Max(right, ink.Right));
                }
                Rect ring = badge.Node.Get<SpriteView>() is { } own
                    ? own.Painted.Transformed(own.Node.Matrix)
                    : badge
                        .Node.AllBelow<SpriteView>()
                        .Select(picture => picture.Painted.Transformed(picture.Node.Matrix))
                        .Aggregate((a, b) => a.Union(b));
                string line =
                    $"{width}x{height} {(top ? "at the top of the pulse" : "at rest")}: the badge's ring ends "
                    + $"{(ring.Right - view.Right) * Camera.PixelsPerUnit:0.0} px past the right edge, the entries "
                    + $"{(right - view.Right) * Camera.PixelsPerUnit:0.0} px past it and "
                    + $"{(view.Left - left) * Camera.PixelsPerUnit:0.0} px past the left edge";
                figures.Add(line);
                if (right > view.Right || left < view.Left)
                    outside.Add(line);
            }
            Assert.True(outside.Count == 0, string.Join("; ", outside));
        });
        figures.ForEach(output.WriteLine);
    }

    /// <summary>
    /// While the rum of a three-rum spin flies, and again while a video's tokens fly with the board's second row, the
    /// shop's board stands down over the top of the screen: the shield tray, its slots and its caption lie inside the
    /// board's picture, or wholly beside it on a screen wide enough, at every moment the board stands still.
    /// </summary>
    [Theory]
    [MemberData(nameof(ScreensInLanguages))]
    public void The_gain_board_covers_the_shield_tray_whole_while_it_is_down(string language, int width, int height)
    {
        using var phone = new Phone(SeedStage.Social) { Language = language, ScreenSize = (width, height) };
        var figures = new List<string>();
        phone.Launch(game =>
        {
            game.EnterSlots(player => player.Wallet.Tokens = 40);
            game.Wait(2);
            game.SpinFor(Symbol.Rum, Symbol.Rum, Symbol.Rum);
            Node tray = Assert
                .Single(
                    World.FindAll<SpriteView>(),
                    picture => picture.Sprite?.Id.StartsWith("AtlasSpin/tray/") == true
                )
                .Node.Parent!;
            WatchTheBoard("the rum");
            game.Wait(3);
            // A rewarded video's tokens bring the board down with its second row of counters.
            ModelJoueur.jetons += TokensOfAVideo;
            VueBoutiqueGems.LanceFXMultiple(null, jetons: TokensOfAVideo);
            WatchTheBoard("the tokens");

            void WatchTheBoard(string flying)
            {
                game.WaitFor(() => VueBoutiqueGems.HasFX);
                Vector3? before = null;
                int still = 0;
                while (VueBoutiqueGems.HasFX)
                {
                    SpriteView[] boards =
                    [
                        .. World
                            .FindAll<SpriteView>()
                            .Where(picture =>
                                picture.Sprite?.Id == "AtlasBoutique/header/board" && picture.Node.ActiveInTree
                            ),
                    ];
                    Vector3 at = boards[0].Node.Position;
                    Rect cover = boards
                        .Select(board => board.Painted.Transformed(board.Node.Matrix))
                        .Aggregate((a, b) => a.Union(b));
                    if (at == before && cover.Overlaps(Camera.View))
                    {
                        still++;
                        Rect ink = tray.AllBelow<Visual>()
                            .Where(visual => visual.Node.ActiveInTree && visual.Alpha > 0 && visual is not Emitter)
                            .Select(visual =>
                                visual switch
                                {
                                    SpriteView picture => picture.Painted.Transformed(picture.Node.Matrix),
                                    Label label => label.TextBounds.Transformed(label.Node.Matrix),
                                    _ => visual.WorldBounds,
                                }
                            )
                            .Aggregate((a, b) => a.Union(b));
                        float ppu = Camera.PixelsPerUnit;
                        string line =
                            $"{language} {width}x{height}, {flying} flying: the tray shows "
                            + $"{(cover.Left - ink.Left) * ppu:0.0} px at the left of the board, "
                            + $"{(cover.Bottom - ink.Bottom) * ppu:0.0} px below it and "
                            + $"{(ink.Top - cover.Top) * ppu:0.0} px above it";
                        if (figures.LastOrDefault() != line)
                            figures.Add(line);
                        bool inside =
                            ink.Left >= cover.Left
                            && ink.Right <= cover.Right
                            && ink.Bottom >= cover.Bottom
                            && ink.Top <= cover.Top;
                        Assert.True(inside || !ink.Overlaps(cover), line);
                    }
                    before = at;
                    game.Frames(6);
                }
                Assert.True(still > 0, $"the board never stood still while {flying} flew");
            }
        });
        figures.ForEach(output.WriteLine);
    }

    private const int TokensOfAVideo = 5;

    private static Node Entry(string name) =>
        Assert
            .Single(World.FindAll<BoutonSprite>(), button => button.Node.Name == name && button.Node.ActiveInTree)
            .Node;
}
