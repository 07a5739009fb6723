namespace MarvoZindo.Game.Ui;

/// <summary>Lets a clip's event set or clear a flag of a clip player.</summary>
public sealed class PlayMe(ClipPlayer _animator) : Component
{
    public void _PlayMe(string parameter) => _animator.SetBool(parameter, true);

    public void StopMe(string parameter) => _animator.SetBool(parameter, false);
}
