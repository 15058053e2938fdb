// Checks a recording of the game's sound against the game's log: the recording is not silent, never clips, every
// basket of the log is heard as a loud moment, and the loudest moments of the recording fall where the log has a
// basket, a bounce, a hit (rim, board, block, steal, fall), the crowd, the whistle or a jingle.
// The log's lines read "Sound NAME at T s, volume V"; T is on the recording's time line.
// Usage: dotnet run audio-check.cs -- RECORDING.wav GAME.log
using System.Buffers.Binary;
using System.Globalization;
using System.Text.RegularExpressions;

if (args.Length != 2)
    return Fail("usage: audio-check RECORDING.wav GAME.log");
var bytes = File.ReadAllBytes(args[0]);
if (bytes.Length < 44 || System.Text.Encoding.ASCII.GetString(bytes, 0, 4) != "RIFF")
    return Fail("not a WAV file");
int channels = BinaryPrimitives.ReadInt16LittleEndian(bytes.AsSpan(22));
var rate = BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(24));
var frames = (bytes.Length - 44) / 2 / channels;

// The level of every 20 ms window (the louder channel), in dBFS.
const double Window = 0.02;
var perWindow = (int)(rate * Window);
var levels = new double[frames / perWindow];
var clipped = 0;
for (var w = 0; w < levels.Length; w++)
{
    var sum = 0.0;
    for (var f = w * perWindow; f < (w + 1) * perWindow; f++)
        for (var c = 0; c < channels; c++)
        {
            var s = BinaryPrimitives.ReadInt16LittleEndian(bytes.AsSpan(44 + (f * channels + c) * 2)) / 32768.0;
            if (Math.Abs(s) >= 0.999)
                clipped++;
            sum += s * s / channels;
        }
    levels[w] = 10 * Math.Log10(Math.Max(sum / perWindow, 1e-12));
}

var events = Regex.Matches(File.ReadAllText(args[1]), @"^Sound (\S+) at ([\d.]+) s", RegexOptions.Multiline)
    .Select(m => (Name: m.Groups[1].Value, Time: double.Parse(m.Groups[2].Value, CultureInfo.InvariantCulture)))
    .ToList();
var baskets = events.Where(e => e.Name.StartsWith("point-scored-") || e.Name.EndsWith("-dunk-hit")).ToList();
// Baskets, the crowd and the whistle, every hard contact (bounces, board and rim, a block, a steal, a fall), and the
// jingles of good news (a skill point, an achievement, a win), which may come up during a match.
string[] loudKinds = ["point-scored-", "-dunk-hit", "ball-bounce-", "basket-hit-", "basket-ring-hit", "player-blocked", "dribble-steal",
    "fall-on-ground", "goal-", "whistle-", "new-point-earned", "achievement", "match-end-win"];
bool IsLoudKind(string name) => loudKinds.Any(name.Contains);

var sorted = levels.Order().ToArray();
var floor = sorted[sorted.Length / 2];
var average = 10 * Math.Log10(levels.Average(l => Math.Pow(10, l / 10)));
double LoudestIn(double from, double to) =>
    levels.Where((_, w) => w * Window >= from && w * Window <= to).DefaultIfEmpty(-120).Max();

Console.WriteLine($"audio-check: {frames / (double)rate:0.0} s, level {average:0.0} dBFS (median window {floor:0.0}), {events.Count} sounds in the log, {baskets.Count} baskets");
if (average < -45)
    return Fail($"the recording is nearly silent ({average:0.0} dBFS)");
if (clipped > 0)
    return Fail($"{clipped} samples clip");
// A match may go 30 s without a basket (frozen players, a long dribble): then only the loudest moments are checked.
if (baskets.Count == 0)
    Console.WriteLine("  no basket in the log: only the loudest moments are checked");
foreach (var basket in baskets)
{
    var heard = LoudestIn(basket.Time, basket.Time + 0.6);
    if (heard < floor + 10)
        return Fail($"the basket at {basket.Time:0.00} s ({basket.Name}) is not heard: {heard:0.0} dBFS against a median of {floor:0.0}");
}

// The five loudest moments (within 6 dB of the loudest, at least half a second apart) must each follow a loud kind
// of sound of the log.
var loudest = levels.Max();
var picked = new List<double>();
foreach (var w in Enumerable.Range(0, levels.Length).Where(w => levels[w] >= loudest - 6).OrderByDescending(w => levels[w]))
{
    var time = w * Window;
    if (picked.Any(p => Math.Abs(p - time) < 0.5))
        continue;
    picked.Add(time);
    var cause = events.LastOrDefault(e => IsLoudKind(e.Name) && e.Time <= time + Window && e.Time >= time - 0.6);
    if (cause.Name == null)
        return Fail($"a loud moment at {time:0.00} s ({levels[w]:0.0} dBFS) follows no basket, bounce or hit of the log");
    Console.WriteLine($"  {time,6:0.00} s {levels[w],6:0.0} dBFS  {cause.Name} at {cause.Time:0.00} s");
    if (picked.Count == 5)
        break;
}
return 0;

static int Fail(string message)
{
    Console.Error.WriteLine("audio-check: " + message);
    return 1;
}
