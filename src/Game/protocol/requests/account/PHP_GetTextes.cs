namespace MarvoZindo.Game.Protocol;

/// <summary>Fetches the text file of a language.</summary>
public sealed class PHP_GetTextes() : PHP_Base(ParamServeur.ActionsServeur.SERVICE_GET_TEXTES)
{
    public string? url_fichier { get; set; }

    protected override RequestField[] Fields => [new("url_fichier", url_fichier)];
}
