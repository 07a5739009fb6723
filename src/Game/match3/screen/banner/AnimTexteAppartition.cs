namespace MarvoZindo.Game.Match3;

/// <summary>Words on a banner that pop in over a veil whenever shown, then wind up and leave with two trailing copies.</summary>
public abstract class AnimTexteAppartition : Component
{
    private const float MiddleY = 0.6f;
    private const float AlphaOverlay = 0.5f;
    private const float tApparition = 0.22f;
    private const float tPause = 0.6f;
    private const float tDisparition = 0.55f;

    private readonly Plate SROverlay = new(40, 40, Color.Hex(0x06122A).WithAlpha(0));
    private readonly Node Texte;
    private readonly Node[] TextesPersistance;
    private readonly List<Label> labels = [];
    private readonly (float WindUpY, float ExitY, float TrailDelay) path;

    /// <summary>How far past the screen's edge the banner must go to be out of sight.</summary>
    private readonly float reach;

    protected AnimTexteAppartition(Sprite banner, TextStyle style, (float, float, float) path, params Element[] behind)
    {
        this.path = path;
        reach = banner.Size.Y;
        Texte = Copy(1);
        TextesPersistance = [Copy(0.4f), Copy(0.2f)];
        this.With([SROverlay, .. behind, TextesPersistance[1], TextesPersistance[0], Texte]);

        Node Copy(float alpha)
        {
            labels.Add(Kit.Paragraph(style, 92, 4.9f, 1.1f));
            return Group(new SpriteView(banner), labels[^1]).Scaled(0.9f).Faded(alpha);
        }
    }

    /// <summary>The veil is not cleared between two showings.</summary>
    public bool KeepOverlay { get; init; }

    public string Text
    {
        set => labels.ForEach(label => label.Text = value);
    }

    protected override void OnEnable() => Show();

    private void Show()
    {
        ResetPos();
        SROverlay.FadeTo(AlphaOverlay, 0.2f);
        new Sequence(Texte)
            .Append(Texte.ScaleTo(1.2f, tApparition / 2).Ease(OutBack))
            .Append(Texte.ScaleTo(0.9f, tApparition / 2).Ease(OutBack))
            .Rest(tPause)
            .Append(Texte.LocalMoveYTo(path.WindUpY, 0.45f * tDisparition))
            .Call(Leave);
    }

    /// <summary>
    /// The banner drops out of sight with its two fainter copies close behind, each starting from where the banner is
    /// as it shows, so that they read as its wake and never as banners of their own.
    /// </summary>
    private void Leave()
    {
        const float Exit = 0.55f * tDisparition;

        float exitY = ExitBeyondTheEdge();
        Tween? last = null;
        foreach (var (index, copy) in TextesPersistance.Index())
            last = copy.LocalMoveYTo(exitY, Exit - 0.1f * (index + 1))
                .After(path.TrailDelay + 0.1f * index)
                .OnStart(() => copy.At(0, Texte.LocalY).SetActive(true));
        Texte.LocalMoveYTo(exitY, Exit);
        // The copies end together, as late as the banner or a little after it.
        last!.Then(() =>
        {
            this.SetActive(false);
            ResetPos();
        });
    }

    /// <summary>The way out, pushed past the screen's edge where a narrow screen shrinks the banner.</summary>
    private float ExitBeyondTheEdge()
    {
        float scale = Node.WorldScale.Y;
        if (scale <= 0)
            return path.ExitY;
        bool down = path.ExitY < 0;
        float edge = down ? ResolutionUtils.SpriteBottom : ResolutionUtils.SpriteTop;
        float beyond = (edge - Node.Position.Y) / scale + (down ? -reach : reach);
        return down ? Math.Min(path.ExitY, beyond) : Math.Max(path.ExitY, beyond);
    }

    private void ResetPos()
    {
        if (!KeepOverlay)
            SROverlay.Faded(0);
        Texte.KillTweens();
        Texte.Scaled(0.5f).At(0, MiddleY);
        foreach (Node copy in TextesPersistance)
        {
            copy.KillTweens();
            copy.At(0, path.WindUpY).SetActive(false);
        }
    }
}
