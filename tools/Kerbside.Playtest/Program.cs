/*
 * Builds the command line and turns its result into the exit code. Each check in the catalogue
 * becomes a command, beside those for all checks, pictures, benchmarks and the hidden one that a
 * friend's process serves. The commands that play cases only gather them and hand them to Run,
 * which then serves as a worker, shares the cases among workers, or plays them in this process.
 * The raw arguments travel along to Run because the worker pool takes them together with the
 * cases.
 */
using System.CommandLine;

namespace Kerbside.Playtest;

static class Program
{
    static readonly Option<int> Seed = new("--seed")
    {
        Description = "Seeds the game's random numbers.",
        DefaultValueFactory = _ => 1,
        Recursive = true,
    };

    static readonly Option<bool> Watch = new("--watch")
    {
        Description = "Shows the run in a window.",
        Recursive = true,
    };

    static readonly Option<int> Jobs = new("--jobs")
    {
        Description = "How many games run at a time.",
        DefaultValueFactory = _ => Environment.ProcessorCount,
        Recursive = true,
    };

    /// <summary>
    /// Turns Run from handing out cases into serving them. It is recursive so that it can stand
    /// after any command.
    /// </summary>
    static readonly Option<bool> Worker = new(WorkerPool.Flag) { Hidden = true, Recursive = true };

    static int Main(string[] args)
    {
        NativeHeap.Prepare();
        var checks = Catalogue.Of<Check>();
        var root = new RootCommand("Plays Kerbside as a player would.") { Seed, Watch, Jobs, Worker };
        foreach (var check in checks) root.Add(CheckCommand(check, args));

        var all = new Command("all", "Runs every check.");
        // No names given means every case of the check. The cases are gathered when the command
        // runs, not when it is built.
        all.SetAction(parsed => Run([.. checks.SelectMany(check => check.NamedCases([]))], parsed, args));
        root.Add(all);
        root.Add(ShotsCommand(args));
        root.Add(BenchCommand());

        var friend = new Command(FriendProcess.Command) { Hidden = true };
        friend.SetAction(_ => Errand.Serve());
        root.Add(friend);
        var exitCode = root.Parse(args).Invoke();
        // Comes after the command has finished, since its cases may still use friends, and leaves
        // the exit code as it was.
        FriendProcess.EndSpares();
        return exitCode;
    }

    static Command CheckCommand(Check check, string[] args)
    {
        var chosen = Names("Which cases to play; all of them by default.");
        var command = new Command(check.Name, check.Description) { chosen };
        // Cases named on the command line narrow the choice; a null value becomes an empty list,
        // which selects them all.
        command.SetAction(parsed => Run([.. check.NamedCases(parsed.GetValue(chosen) ?? [])], parsed, args));
        return command;
    }

    static Command ShotsCommand(string[] args)
    {
        var folder = new Argument<string>("dir") { Description = "Where the pictures go." };
        var names = Names("Takes only the pictures whose names start like this.");
        var size = new Option<string>("--size") { Description = "WxH", DefaultValueFactory = _ => "1280x720" };
        var command = new Command("shots", "Saves a picture of every screen and place.") { folder, names, size };
        command.SetAction(parsed =>
        {
            // Needs exactly two whole numbers around a small x: 1280x720 gives 1280 and 720, while
            // 1280, 1280X720 and 1x2x3 end here with exit code 2, before any picture is taken.
            if (parsed.GetValue(size)!.Split('x') is not [var w, var h]
                || !int.TryParse(w, out var width) || !int.TryParse(h, out var height))
            {
                Console.Error.WriteLine("Give --size as WxH, such as 1280x720.");
                return 2;
            }
            var album = new Album(parsed.GetRequiredValue(folder), parsed.GetValue(names) ?? []);
            var cases = Catalogue.Of<ShotSet>().SelectMany(set => set.Shots()).Where(album.Wants);
            // Only the size is set here; Run adds the seed and the watch flag to the same setup.
            return Run([.. cases.Select(album.CaseFor)], parsed, args, new Setup { Width = width, Height = height });
        });
        return command;
    }

    static Command BenchCommand()
    {
        var names = Names("Runs only the benchmarks of these names.");
        var command = new Command(Benchmark.Command, "Measures speed and memory. Asserts nothing.") { names };
        // Goes round Run, so of the shared options only the seed reaches the benchmarks.
        command.SetAction(parsed => Benchmark.RunAll(parsed.GetValue(names) ?? [], parsed.GetValue(Seed)));
        return command;
    }

    /// <summary>
    /// Makes a new argument on each call, because a command reads its value back through the very
    /// object it was given.
    /// </summary>
    static Argument<string[]> Names(string description) =>
        new("names") { Description = description, Arity = ArgumentArity.ZeroOrMore };

    static int Run(Case[] cases, ParseResult parsed, string[] args, Setup? setup = null)
    {
        // Seed and watch are laid over whatever the caller set, so a picture's width and height
        // survive.
        setup = (setup ?? new Setup()) with { Seed = parsed.GetValue(Seed), Watch = parsed.GetValue(Watch) };
        if (parsed.GetValue(Worker)) return WorkerPool.Serve(cases, setup);

        var tally = new Tally();
        // A window means one game at a time. Otherwise there is no use for more jobs than groups:
        // two cases of one group and one without a group make two, even on eight processors. No
        // cases give zero jobs, and the loop below then plays nothing.
        var jobs = setup.Watch ? 1 : Math.Min(parsed.GetValue(Jobs), cases.DistinctBy(GroupOf).Count());
        if (jobs > 1) WorkerPool.Share(cases, args, jobs, tally);
        else Array.ForEach(cases, next => tally.Add(next.Run(setup)));
        return tally.Close();

        // A case without a group counts as a group of its own, under its name.
        static string GroupOf(Case next) => next.Group ?? next.Name;
    }
}
