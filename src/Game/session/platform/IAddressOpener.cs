namespace MarvoZindo.Game.Session;

/// <summary>The system's browser and mail program. The game goes through <see cref="ComportementsPlateforme.OpenURL"/>.</summary>
public interface IAddressOpener
{
    void Open(Uri address);
}
