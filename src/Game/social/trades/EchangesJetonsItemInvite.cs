namespace MarvoZindo.Game.Social;

/// <summary>The row of a friend list that invites one more, with what an invitation pays below it.</summary>
/// <remarks>
/// In the exchanges it keeps within 0.82 above its origin and 1.64 below, so that it fits between the rows of
/// their lists; in the attack popup's friends it hangs 2.4 below its origin.
/// </remarks>
public sealed class EchangesJetonsItemInvite : Component
{
    private TypeItemInvite type;
    private readonly BoutonSprite BoutonInviterNormal;
    private readonly Label BoutonInviterNormalTxt;
    private readonly Label texte;

    public EchangesJetonsItemInvite(TypeItemInvite type, float width = 5.4f)
    {
        this.type = type;
        bool exchanges = type != TypeItemInvite.GESTION_AMIS;
        float rowY = exchanges ? 0.3f : 0;
        this.With(
            Kit.Row(width, exchanges ? 1 : 1.1f).At(0, rowY),
            texte = Kit.Body(width - 2.3f, exchanges ? 0.8f : 0.85f, 25).At(-0.95f, rowY + 0.02f),
            BoutonInviterNormal = Kit.Button(Hue.Green, 1.75f, out BoutonInviterNormalTxt, 0.7f)
                .Named("InviteFriend")
                .At(width / 2 - 1, rowY),
            exchanges
                ? new EncartRecompenseInvite(width, squeezed: true).At(0, -0.96f)
                : new EncartRecompenseInvite(width).At(0, -1.5f),
            Kit.Amount(exchanges ? 48 : 56, 0.6f, "+").At(0, exchanges ? -0.2f : -0.6f)
        );
    }

    public enum TypeItemInvite
    {
        JETONS,
        CARTES,
        GESTION_AMIS,
    }

    /// <summary>Changes what the row is for; its wording follows.</summary>
    public void SetType(int t)
    {
        type = (TypeItemInvite)t;
        texte.Text = Wording();
    }

    protected override void OnStart()
    {
        BoutonInviterNormal.action = ComportementsPlateforme.InviterUnAmi;
        BoutonInviterNormalTxt.Text = ModelTexte.GetTexte(674);
        texte.Text = Wording();
    }

    private string Wording() => ModelTexte.GetTexte(type == TypeItemInvite.JETONS ? 148 : 343);
}
