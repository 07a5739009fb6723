namespace MarvoZindo.Game.Menu;

/// <summary>The row of a friend list that shows what an invitation pays.</summary>
public sealed class EncartRecompenseInvite : Component
{
    private readonly Label TexteInfo1;
    private readonly Label TexteInfo2;
    private readonly Label TxtJeton;
    private readonly Label TxtGems;

    /// <param name="squeezed">Its lines closer together, to stand 1.36 tall rather than 1.6.</param>
    public EncartRecompenseInvite(float width = 4.8f, bool squeezed = false) =>
        this.With(
            Kit.Row(width, squeezed ? 1.36f : 1.6f, gold: true),
            TexteInfo1 = Kit.Caption(30, width - 0.5f).At(0, squeezed ? 0.36f : 0.46f),
            TexteInfo2 = Kit.Body(width - 0.5f, 0.34f, 22).At(0, squeezed ? 0.02f : 0.08f),
            Kit.Counter(Icons.Token, 1.5f, out TxtJeton).At(-0.9f, squeezed ? -0.35f : -0.38f),
            Kit.Counter(Icons.Gem, 1.5f, out TxtGems).At(1, squeezed ? -0.35f : -0.38f)
        );

    /// <summary>Cuts the texts at the edges of the list: left, bottom, right, top.</summary>
    public void MajMask(float Mask_x, float Mask_y, float Mask_z, float Mask_w)
    {
        foreach (Label text in (ReadOnlySpan<Label>)[TexteInfo1, TexteInfo2, TxtJeton, TxtGems])
            text.SetMask(new Rect(Mask_x, Mask_y, Mask_z, Mask_w));
    }

    protected override void OnEnable()
    {
        TexteInfo1.Text = ModelTexte.GetTexte(671);
        TexteInfo2.Text = ModelTexte.GetTexte(672);
        TxtJeton.Text = ParamsConcours.gain_jeton_invite_ami.ToSpacedString();
        TxtGems.Text = ParamsConcours.gain_gem_invite_ami.ToSpacedString();
    }
}
