using MarvoZindo.Service.Shop;
using MarvoZindo.Service.Spin;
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

    [Theory]
    [MemberData(nameof(Screens))]
    public void The_welcome_badge_stands_clear_of_the_shield_label_and_the_chest_ribbon(
        string language,
        int width,
        int height
    )
    {
        using var phone = new Phone(SeedStage.Social) { Language = language, ScreenSize = (width, height) };
        string figures = "";
        phone.Launch(game =>
        {
            game.LogIn();
            int end = ModelPrincipal.GetTimeStamp() + 2 * 86400;
            game.EditPlayer(player =>
            {
                player.State<ShopState>().WelcomeEnds = end;
                player.State<SpinState>().Shields = 0;
            });
            ModelJoueur.PartiesGagnees = ParamsBoutique.partie_gagne_min_welcome_pack + 1;
            ActionsBoutique.MajBoutique(force: true);
            game.GoTo(Scene.Spin);
            game.ClosePopups();
            game.Wait(2);
            float view = ResolutionUtils.SpriteViewWidth;
            PastillePromo badge = Assert.Single(World.FindAll<PastillePromo>());
            // The title swells by a tenth every two seconds: the badge must stay clear at the top of its swell too.
            Rect ink = Ink(badge.Node, swelling: ModelTexte.GetTexte(badge.Promo!.texte));
            Rect caption = Ink(game.Slots.Node.AllBelow<Label>().Single(IsShieldLabel));
            string chestName = ModelTexte.GetTexte(ModelTexte.NOM_COFFRES[ModelSpin.coffre_actuel]);
            Rect ribbon = Ink(World.FindAll<SpriteView>().Single(sign => sign.Sprite?.Id == "AtlasSpin/cabin/sign"))
                .Union(Ink(game.Slots.Node.AllBelow<Label>().Single(label => label.PlainText == chestName)));
            figures =
                $"{language} at {view:0.00}: badge {Show(ink)}, clear of the shield label by {Gap(ink, caption):0.00}, "
                + $"of the chest's ribbon by {Gap(ink, ribbon):0.00}";
            Assert.False(ink.Overlaps(caption), $"{figures}: the badge covers the shield label {Show(caption)}");
            Assert.False(ink.Overlaps(ribbon), $"{figures}: the badge covers the chest's ribbon {Show(ribbon)}");
            Assert.True(
                ink.Left >= Camera.View.Left && ink.Top <= Camera.View.Top,
                $"{figures}: the badge leaves the view"
            );
            // Under the ribbon stands the open-chest button, pulsing, or while the chest is dear the gold gauge.
            var neighbours = new List<(string, Rect)>();
            foreach (string name in (string[])["Leave", "Chest", "LogBook", "OpenChest"])
            {
                Node button = Assert.Single(game.Tappable(), button => button.Name == name);
                if (button.Get<BoutonSprite>() is { } pulsing)
                    pulsing.StopScaleAnim();
                neighbours.Add((name, Swollen(Ink(button), button.Position, 1.1f, 1.1f)));
            }
            ModelSpin.pieces_or = 0;
            game.Slots.UpdateVue();
            game.Wait(1);
            Node moreGold = Assert.Single(game.Tappable(), button => button.Name == "MoreGold");
            neighbours.Add(("the gold gauge", Ink(moreGold.Parent!)));
            foreach (var (name, bounds) in neighbours)
            {
                figures += $", of {name} by {Gap(ink, bounds):0.00}";
                Assert.False(ink.Overlaps(bounds), $"{figures}: the badge meets {name} {Show(bounds)}");
            }
        });
        output.WriteLine(figures);
    }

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

    private static Rect Ink(Visual visual)
    {
        if (visual is not SpriteView { Sprite: { } sprite } view)
            return visual.WorldBounds;
        Rect area = view.Bounds;
        Vector2 stretch = area.Size / sprite.Size;
        Vector2 mirror = new(view.FlipX ? -1 : 1, view.FlipY ? -1 : 1);
        Vector2 offset = (sprite.Quad.Center - sprite.Bounds.Center) * stretch * mirror;
        return Rect.Around(area.Center + offset, sprite.Quad.Size * stretch).Transformed(view.Node.Matrix);
    }

    private static bool IsGlow(Visual visual) =>
        visual is SpriteView { Sprite: { } sprite }
        && sprite.Id.StartsWith("AtlasFXCommons/", StringComparison.Ordinal);
}
