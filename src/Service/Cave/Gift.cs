namespace MarvoZindo.Service.Cave;

/// <summary>A gift: what the piggy bank pays to choose it, and the cells to break to win it. Its picture is named after its place.</summary>
public sealed record Gift(int Dollars, int Cells, Localized Name, Localized Description)
{
    public int Cents => Dollars * 100;
}
