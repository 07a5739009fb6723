using MarvoZindo.Service.Cave;
using SkiaSharp;

namespace MarvoZindo.Tests.Journeys;

/// <summary>The gift badge that hangs from the road's progress header, on the map and on the boat.</summary>
public sealed class HeaderBadgeJourneys
{
    /// <summary>The narrowest phone, the default screen and the squarest tablet.</summary>
    public static TheoryData<bool, int, int> Screens() =>
        new()
        {
            { true, 1080, 2529 },
            { true, 1440, 2560 },
            { true, 1440, 1800 },
            { false, 1080, 2529 },
            { false, 1440, 2560 },
            { false, 1440, 1800 },
        };

    /// <summary>
    /// Down every column of the bubble's body, from the foot of the steps to the top of the bubble, the header's gold
    /// lip shows whole: the bubble hangs below it, with only its tail across it, the tail's point on the last step.
    /// </summary>
    [Theory]
    [MemberData(nameof(Screens))]
    public void The_header_s_gold_lip_shows_above_the_gift_badge_s_bubble(bool onTheMap, int width, int height)
    {
        using var phone = new Phone(onTheMap ? SeedStage.Map : SeedStage.Boat) { ScreenSize = (width, height) };
        phone.Launch(game =>
        {
            if (onTheMap)
            {
                game.LogIn();
                // A cave visited keeps the badge wide, with its line of text, across most of the header.
                game.EditPlayer(player => player.State<CaveState>().Visits = 1);
                game.OpenMapAt(6, rum: 2000);
            }
            else
            {
                // Once a part is built, the boat's header shows the badge.
                game.OpenShipyard(layout: 2, rum: 9000);
                game.BuyBoatPart();
                game.AwaitShipyard();
                game.GoTo(Scene.Menu);
                game.ClosePopups();
                game.GoTo(Scene.Bateau);
            }
            AvancementEtapesBateau header = World.Find<AvancementEtapesBateau>()!;
            game.ClosePopups();
            game.Wait(1.5f);

            PastilleCadeau badge = header.PastilleCadeau_;
            Assert.True(badge.Node.ActiveInTree);
            SpriteView bubble = badge.Node.AllBelow<SpriteView>().Single(view => view.Sprite?.Name == "gift-bubble");
            Rect body = bubble.Painted.Transformed(bubble.Node.Matrix);
            Vector2 tip = badge.Node.ToWorld(new Vector3(0, -PastilleCadeau.TipDepth, 0)).XY();
            SpriteView stop = header.LastIcon.AllBelow<SpriteView>().First();
            Rect step = stop.Painted.Transformed(stop.Node.Matrix);
            Assert.True(
                Math.Abs(tip.X - step.Center.X) < 0.02f && Math.Abs(tip.Y - step.Bottom) < 0.05f,
                $"the tail's point {tip} is off the last step {step}"
            );

            // The lip as it shows with the badge away, beside the lip with the badge hanging over it.
            badge.Node.SetActive(false);
            using SKBitmap bare = Capture();
            badge.Node.SetActive(true);
            using SKBitmap pixels = Capture();
            Rect view = Camera.View;

            // Columns across the bubble, clear of the tail that rises from its right end to the step; those that meet
            // the bubble's body pass the whole lip first.
            float tailLeft = tip.X - 0.3f * badge.Node.WorldScale.X;
            int columns = 0;
            for (float x = body.Left; x < tailLeft; x += 0.025f)
            {
                int lip = Gold(bare, Column(x), Row(body.Bottom)).Rows;
                var (rows, end) = Gold(pixels, Column(x), Row(body.Bottom));
                int cream = Enumerable
                    .Range(end, Math.Max(0, Row(body.Bottom) - end))
                    .FirstOrDefault(row => IsBubble(pixels.GetPixel(Column(x), row)), -1);
                if (cream < 0)
                    continue;
                columns++;
                Assert.True(
                    rows >= lip - 2,
                    $"at x {x:0.00} the bubble {body}, its point at {tip}, leaves {rows} of the lip's {lip} rows"
                );
            }
            Assert.True(columns >= 8, $"only {columns} columns meet the bubble {body}");

            static SKBitmap Capture()
            {
                using SKImage shot = Renderer.Capture(2 * Screen.Height);
                return SKBitmap.FromImage(shot);
            }

            // The first run of gold down a column from the steps' foot, before the bubble if it comes first: its rows,
            // and the row where it ends.
            (int Rows, int End) Gold(SKBitmap pixels, int column, int to)
            {
                int row = Row(tip.Y);
                for (; row < to && !IsGold(pixels.GetPixel(column, row)); row++)
                    if (IsBubble(pixels.GetPixel(column, row)))
                        return (0, row);
                int start = row;
                while (row < to && IsGold(pixels.GetPixel(column, row)))
                    row++;
                return (row - start, row);
            }

            int Column(float x) => (int)((x - view.Left) / view.Width * pixels.Width);

            int Row(float y) => (int)((view.Top - y) / view.Height * pixels.Height);

            static bool IsGold(SKColor pixel) => pixel.Red > 230 && pixel.Green > 150 && pixel.Red - pixel.Blue > 95;

            // The bubble's cream, which neither the sky's clouds nor the lip share.
            static bool IsBubble(SKColor pixel) =>
                pixel.Red >= 250 && pixel.Green is >= 244 and <= 253 && pixel.Blue is >= 232 and <= 246;
        });
    }
}
