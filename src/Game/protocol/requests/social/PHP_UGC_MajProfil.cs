/*
 * Sends service 1 of SERVICES_UGC with the name as a field and the picture, if there is one, as an
 * attached file.
 */
namespace MarvoZindo.Game.Protocol;

/// <summary>Saves the player's name and, when given, a new picture.</summary>
public sealed class PHP_UGC_MajProfil() : PHP_Base(ParamServeur.ActionsServeur.SERVICES_UGC)
{
    public string? pseudo { get; set; }
    public byte[]? image { get; set; }

    /// <summary>
    /// Must stay in step with the test in ToForm; an empty array also counts as a file.
    /// </summary>
    public override bool HasFile => image != null;

    protected override RequestField[] Fields => [Service(1), new("pseudo", pseudo)];

    public override Form ToForm()
    {
        var form = base.ToForm();
        if (image != null)
            form.AddFile("picture", image, "picture");
        return form;
    }
}
