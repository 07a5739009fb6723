using Type = MarvoZindo.Game.Match3.ModelPiece.Type;

namespace MarvoZindo.Game.Match3;

/// <summary>The view of an enemy: a puppet that idles and acts, sorted into its row, and the effects of its action.</summary>
public class PiratePiece : Component
{
    private const int MiddleColumn = 4;

    protected static readonly Color Water = Color.Hex(0x8FE3FF);

    public readonly EnemyLook Look;
    public readonly ClipPlayer Animation;

    protected readonly Puppet puppet;

    private readonly SpriteView[] sp3;
    private readonly SpriteView[] sp5;
    private readonly SpriteView[][] layers;

    public PiratePiece(EnemyLook look, EnemyEffect? fx = null)
    {
        (Look, FX) = (look, fx);
        Vector2 offset = look.Centre - look.Rest;
        // An enemy that turns must stay on its own axis.
        puppet = new Puppet(look).At(look.Turns ? 0 : offset.X, offset.Y);
        this.At(look.Rest.WithZ()).ShownAt(look.Scale).With(puppet).Having(Animation = new ClipPlayer(puppet.Clips()));

        (sp3, sp5) = ([puppet.Front], [puppet.Prop]);
        layers =
        [
            [puppet.Back],
            [puppet.Legs, puppet.FarArm],
            [puppet.Body, puppet.Head],
            sp3,
            [puppet.Arm],
            sp5,
        ];
        if (fx != null)
            Effects.Add(fx);
    }

    /// <summary>The projectile, bolt or impact; null for an enemy that sends nothing.</summary>
    public EnemyEffect? FX { get; }

    /// <summary>The parts that must not move with the enemy, which the cell keeps among its own effects.</summary>
    public List<Component> Effects { get; } = [];

    public int sorting { get; private set; }

    public bool FacesRight
    {
        get => Node.ScaleX > 0;
        set => Node.ScaleX = MathF.CopySign(Node.ScaleX, value ? 1 : -1);
    }

    /// <summary>The view of a kind of enemy; null for any other kind.</summary>
    public static PiratePiece? Make(Type kind) =>
        EnemyLook.Of(kind) is not { } look
            ? null
            : kind switch
            {
                Type.tireur => new PiratePiece_Chasseur(look),
                Type.cure => new PiratePiece_Cure(look),
                Type.officier => new PiratePiece_Officier(look),
                Type.papa_poulpe => new PiratePiece_PapaPoulpe(look),
                Type.pecheur => new PiratePiece_Pecheur(look),
                Type.poseidon => new PiratePiece_Poseidon(look),
                Type.robinson => new PiratePiece_Robinson(look),
                Type.sorcier => new PiratePiece_Sorcier(look),
                Type.vraiIvrogne => new PiratePiece_VraiIvrogne(look),
                _ => new PiratePiece(look, ProjectileOf(kind)),
            };

    /// <summary>Sorts the layers into the band of the cell's row.</summary>
    public void SetDatas(ModelPiece datas)
    {
        int order = sorting = Piece.BaseOrder((int)datas.pos.Y);
        foreach (SpriteView[] layer in layers)
        {
            order++;
            foreach (SpriteView sprite in layer)
                sprite.Ordered(order);
        }
    }

    public void SetFaceForwardBegin(float posPieceX) => FacesRight = posPieceX <= MiddleColumn;

    public void SetFaceCase(float posPieceX, float posCaseX) => FacesRight = posPieceX < posCaseX;

    public void PlayAction() => Animation.Play(Look.Action);

    public void EnableSpriteSP5MecCrabe(bool active) => sp5[0].SetActive(active);

    public SpriteView GetPrisonPrisonier() => sp3[0];

    /// <summary>Undoes whatever an action that was cut short has left.</summary>
    public virtual void Reset()
    {
        this.At(Look.Rest.WithZ()).Turned(0);
        Effects.ForEach(effect => effect.SetActive(false));
        FX?.PutBack();
    }

    protected T Keep<T>(T effect)
        where T : Component
    {
        Effects.Add(effect.Hidden());
        return effect;
    }

    private static EnemyEffect? ProjectileOf(Type kind) =>
        kind switch
        {
            Type.ivrogne => new(EnemyEffect.Likeness(Type.tonneau, 2.1f), new(0.735f, 0.03f), 1.2f) { LeftX = 0 },
            Type.prisonnier => new(EnemyEffect.Likeness(Type.prison, 0.53f), new(0.34f, 0.09f)),
            Type.bombeur => new(EnemyEffect.Likeness(Type.dynamite, 1), new(0.672f, 0.24f)) { LeftX = -0.069f },
            Type.macon => new(EnemyEffect.Likeness(Type.mur, 1), new(0.34f, 0.118f)),
            Type.shaman => new(new SpriteView("AtlasZindoTableau/obstacle/smoke").Zoomed(1 / 3f), new(0.33f, -0.334f)),
            Type.sirene => new(EnemyEffect.Likeness(Type.coquillage, 0.65f), new(0.827f, -0.126f), 0.47f, -74.4f)
            {
                LeftX = -0.19f,
            },
            Type.MecCrabe => new(EnemyEffect.Likeness(Type.crabe, 0.9f), new(0.7f, -0.13f), 0.8f, 38.6f),
            _ => null,
        };
}
