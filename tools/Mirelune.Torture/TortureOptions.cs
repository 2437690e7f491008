using System.Globalization;

namespace Mirelune.Torture;

/// <summary>
/// "torture [--quick] [--seed N] [--only STAGE] [--no-mount]": the quick run is the CI smoke run, the same
/// stages with few trials; --only runs one stage (kill, mutate, climb, monkey, disk); --no-mount tries the
/// disk stage as on a machine that allows no mount.
/// </summary>
public sealed record TortureOptions(bool Quick, int Seed, bool NoMount = false, string? Only = null)
{
    public int KillTrials => Quick ? 4 : 200;
    public int MutationsPerFormat => Quick ? 8 : 1000;
    public int MonkeyActions => Quick ? 1200 : 10_000;

    /// <summary>
    /// The growth allowed after the first 1,000 actions, in percent. The quick run's 200 actions after them
    /// measure the heap's swing more than any leak, so it only stops a gross one.
    /// </summary>
    public double MonkeyMemoryGoal => Quick ? 25 : 10;
    public static readonly string[] StageKeys = { "kill", "mutate", "climb", "monkey", "disk" };

    public bool Runs(string stage) => Only == null || Only == stage;

    /// <summary>Games at once: two cores left free, and about 0.6 GB of the memory available at the start for each.</summary>
    public int Workers => workers;

    static readonly int workers = Math.Clamp(Math.Min(Environment.ProcessorCount - 2, (int)(Conditions.AvailableBytes() / (600L << 20))), 2, 12);

    public static bool TryParse(string[] args, out TortureOptions options, out string error)
    {
        options = new TortureOptions(false, 1);
        error = "";
        int i = 0;
        if (args.Length > 0 && args[0] == "torture") i = 1;
        for (; i < args.Length; i++)
        {
            switch (args[i])
            {
                case "--quick": options = options with { Quick = true }; break;
                case "--no-mount": options = options with { NoMount = true }; break;
                case "--only" when i + 1 < args.Length && StageKeys.Contains(args[i + 1]):
                    options = options with { Only = args[i + 1] };
                    i++;
                    break;
                case "--seed" when i + 1 < args.Length && int.TryParse(args[i + 1], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var seed):
                    options = options with { Seed = seed };
                    i++;
                    break;
                default:
                    error = $"unknown argument '{args[i]}'; usage: torture [--quick] [--seed N] [--only kill|mutate|climb|monkey|disk] [--no-mount]";
                    return false;
            }
        }
        return true;
    }
}
