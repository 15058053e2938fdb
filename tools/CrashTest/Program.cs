using Quenzil.Tools.CrashTest;

// CrashTest [CYCLES]   kills a game's save points at random moments CYCLES times (default 1000) and checks each career
// CrashTest write DIR  (a child) stores one save point after another into DIR until it is killed
// CrashTest check DIR  (a child) opens DIR and says which save point it holds, or what is wrong with it
return args switch
{
    ["write", var folder] => CareerSavePoint.WriteUntilKilled(folder),
    ["check", var folder] => CareerSavePoint.Check(folder),
    [] => CrashHarness.Run(1000),
    [var cycles] when int.TryParse(cycles, out var count) && count > 0 => CrashHarness.Run(count),
    _ => Usage(),
};

static int Usage()
{
    Console.Error.WriteLine("usage: CrashTest [CYCLES]");
    return 2;
}
