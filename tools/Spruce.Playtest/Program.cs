/*
 * Picks one of four verbs by the shape of the argument list and returns that verb's result as the
 * exit code. The four expected kinds of failure end as a bare message on standard error and exit
 * code 2, while other exceptions go through uncaught.
 */
using Spruce.Desktop;
using Spruce.Playtest;

const string Usage = """
    play SCENE|all [--seed N] [--style careful|sloppy|stranger] [--data-dir DIR] [--shots DIR] [--audio FILE] [--window]
    monkey --seed N --minutes M [--data-dir DIR]
    bench [--window] [--json FILE]
    look SCENE PNG [--set KEY=N,KEY=N] [--seconds S] [--taps X,Y/X,Y]
    """;

try
{
    // A verb short of its fixed arguments, such as look with a scene but no picture, matches no
    // pattern and so gets the usage text.
    return args switch
    {
        ["play", var scene, .. var rest] => PlayVerb.Run(scene, new Options(rest, "--seed", "--style", "--data-dir", "--shots", "--audio", "--window")),
        ["monkey", .. var rest] => MonkeyVerb.Run(new Options(rest, "--seed", "--minutes", "--data-dir")),
        ["bench", .. var rest] => BenchVerb.Run(new Options(rest, "--window", "--json")),
        ["look", var scene, var picture, .. var rest] => LookVerb.Run(scene, picture, new Options(rest, "--set", "--seconds", "--taps")),
        _ => throw new UsageException(Usage),
    };
}
catch (Exception e) when (e is UsageException or DirectoryInUseException or LaunchException or WindowClosedException)
{
    Console.Error.WriteLine(e.Message);
    return 2;
}
