namespace MarvoZindo.Game.Social;

/// <summary>The row of a friend list that invites one more. It hangs 2.4 units below its origin.</summary>
public sealed class EchangesJetonsItemInvite : Component
{
    private TypeItemInvite type;
    private readonly BoutonSprite BoutonInviterNormal;
    private readonly Label BoutonInviterNormalTxt;
    private readonly Label texte;

    public EchangesJetonsItemInvite(TypeItemInvite type)
    {
        this.type = type;
        this.With(
            Kit.Row(5.4f, 1.1f),
            texte = Kit.Body(3.1f, 0.85f, 25).At(-0.95f, 0.02f),
            BoutonInviterNormal = Kit.Button(Hue.Green, 1.75f, out BoutonInviterNormalTxt, 0.7f)
                .Named("InviteFriend")
                .At(1.7f, 0),
            new EncartRecompenseInvite(5.4f).At(0, -1.5f),
            Kit.Amount(56, 0.6f, "+").At(0, -0.6f)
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
