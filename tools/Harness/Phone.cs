namespace MarvoZindo.Harness;

// TODO
public sealed class Phone;
