namespace Harena.Tools.Soak;

static class Check
{
    /// <summary>Ends the seed's run with this fault unless the condition holds.</summary>
    public static void Require(bool condition, string fault)
    {
        if (!condition) throw new InvalidOperationException(fault);
    }
}
