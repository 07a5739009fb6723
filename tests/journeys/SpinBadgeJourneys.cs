using MarvoZindo.Workbench;
using Xunit.Abstractions;

namespace MarvoZindo.Tests.Journeys;

/// <summary>The offer badge in the slot machine's top left corner, beside the shield tray and the chest's ribbon.</summary>
public sealed class SpinBadgeJourneys(ITestOutputHelper output)
{
    /// <summary>The narrowest phone, the default screen and the widest tablet, with two shapes between, in each language.</summary>
    public static TheoryData<string, int, int> Screens()
    {
        var screens = new TheoryData<string, int, int>();
        foreach (string language in (string[])["en", "fr", "es"])
        foreach (
            var (width, height) in ((int, int)[])[(1080, 2529), (1440, 2560), (1440, 1800), (1080, 1920), (1188, 2112)]
        )
            screens.Add(language, width, height);
        return screens;
    }

    /// <summary>
    /// The welcome badge stands in the left corner under the shield tray, a promotion of gold and tokens beside it in
    /// the right corner under the leave button; both keep clear of the chest's ribbon and of what stands under it.
    /// </summary>
    [Theory]
    [MemberData(nameof(Screens))]
    public void The_offer_badges_stand_clear_of_the_corners_and_the_chest_ribbon(string language, int width, int height)
    {
        using var phone = new Phone(SeedStage.Social) { Language = language, ScreenSize = (width, height) };
        var figures = new List<string>();
        phone.Launch(game =>
        {
            SlotMachineGallery.ShowWelcomeAndPromotion(game, GoldAndTokensGroup);
            float view = ResolutionUtils.SpriteViewWidth;
            PastillePromo[] badges = [.. World.FindAll<PastillePromo>().OrderBy(badge => badge.Node.Position.X)];
            Assert.Equal(2, badges.Length);
            Assert.Equal(ModelBoutique.PromoWelcome, badges[0].Promo);

            var neighbours = new List<(string, Rect)>
            {
                ("the shield label", Ink(game.Slots.Node.AllBelow<Label>().Single(IsShieldLabel))),
            };
            string chestName = ModelTexte.GetTexte(ModelTexte.NOM_COFFRES[ModelSpin.coffre_actuel]);
            Rect ribbon = Ink(World.FindAll<SpriteView>().Single(sign => sign.Sprite?.Id == "AtlasSpin/cabin/sign"))
                .Union(Ink(game.Slots.Node.AllBelow<Label>().Single(label => label.PlainText == chestName)));
            neighbours.Add(("the chest's ribbon", ribbon));
            // Under the ribbon stands the open-chest button, pulsing, or while the chest is dear the gold gauge.
            foreach (string name in (string[])["Leave", "Chest", "LogBook", "OpenChest"])
            {
                Node button = Assert.Single(game.Tappable(), button => button.Name == name);
                float pulse = button.Get<BoutonSprite>() is { DoScale: true } pulsing ? pulsing.SizeForScale : 1;
                button.Get<BoutonSprite>()?.StopScaleAnim();
                neighbours.Add((name, Swollen(Ink(button), button.Position, pulse, pulse)));
            }
            // A title swells by a tenth every two seconds: a badge must stay clear at the top of its swell too.
            Rect[] inks =
            [
                .. badges.Select(badge => Ink(badge.Node, swelling: ModelTexte.GetTexte(badge.Promo!.texte))),
            ];
            ModelSpin.pieces_or = 0;
            game.Slots.UpdateVue();
            game.Wait(1);
            Node moreGold = Assert.Single(game.Tappable(), button => button.Name == "MoreGold");
            neighbours.Add(("the gold gauge", Ink(moreGold.Parent!)));
            neighbours.Add(("the other badge", inks[1]));

            for (int i = 0; i < 2; i++)
            {
                Rect ink = inks[i];
                string line = $"{language} at {view:0.00}: the {(i == 0 ? "left" : "right")} badge {Show(ink)} clear";
                foreach (var (name, bounds) in neighbours.Where(neighbour => neighbour.Item2 != ink))
                    line += $" of {name} by {Gap(ink, bounds):0.00},";
                figures.Add(line);
                foreach (var (name, bounds) in neighbours.Where(neighbour => neighbour.Item2 != ink))
                    Assert.False(ink.Overlaps(bounds), $"{line}: it meets {name} {Show(bounds)}");
                Assert.True(
                    ink.Left >= Camera.View.Left && ink.Right <= Camera.View.Right && ink.Top <= Camera.View.Top,
                    $"{line}: it leaves the view"
                );
            }
        });
        figures.ForEach(output.WriteLine);
    }

    /// <summary>A promotion group whose first offer gives tokens and gold, so that the slot machine shows it.</summary>
    private const int GoldAndTokensGroup = 2;

    private const int NoShieldText = 854;
    private static readonly Vector2 TitleSwell = new(0.11f / 0.1f, 0.15f / 0.14f);

    private static bool IsShieldLabel(Label label) => label.PlainText == ModelTexte.GetTexte(NoShieldText);

    /// <summary>How far apart two rectangles stand; less than nought by how deep they overlap.</summary>
    private static float Gap(Rect a, Rect b) =>
        Math.Max(Math.Max(a.Left - b.Right, b.Left - a.Right), Math.Max(a.Bottom - b.Top, b.Bottom - a.Top));

    // What is drawn opaque: the soft glow that a badge stands on and its hidden showers are left out, and a picture
    // counts by the part of its sprite that holds pixels.
    private static Rect Ink(Node node, string? swelling = null) =>
        node.AllBelow<Visual>()
            .Where(visual => visual.Alpha > 0 && visual is not Emitter && !IsGlow(visual))
            .Select(visual =>
                visual is Label label && label.PlainText == swelling
                    ? Swollen(Ink(label), label.Node.Position, TitleSwell.X, TitleSwell.Y)
                    : Ink(visual)
            )
            .Aggregate((a, b) => a.Union(b));

    /// <summary>A picture grown about the point its node scales around.</summary>
    private static Rect Swollen(Rect ink, Vector3 about, float x, float y) =>
        new(
            about.X + (ink.Left - about.X) * x,
            about.Y + (ink.Bottom - about.Y) * y,
            about.X + (ink.Right - about.X) * x,
            about.Y + (ink.Top - about.Y) * y
        );

    private static string Show(Rect rect) =>
        $"({rect.Left:0.00}, {rect.Bottom:0.00})-({rect.Right:0.00}, {rect.Top:0.00})";

    private static Rect Ink(Visual visual) =>
        visual is SpriteView view ? view.Painted.Transformed(view.Node.Matrix) : visual.WorldBounds;

    private static bool IsGlow(Visual visual) =>
        visual is SpriteView { Sprite: { } sprite }
        && sprite.Id.StartsWith("AtlasFXCommons/", StringComparison.Ordinal);
}
