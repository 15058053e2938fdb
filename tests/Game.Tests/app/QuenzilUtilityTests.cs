/*
 * Checks the static helpers of QuenzilUtility: enciphered preferences, numbers in XML attributes,
 * stepwise movement, the search for child nodes and the loading of XML documents. A stored value
 * goes through the cipher under the MD5 digest of its name, as Base64 of an 8-byte vector followed
 * by the cipher blocks. Most tests write and read through these helpers and then look at _log,
 * since a value that cannot be read must give the default and one line, while an absent one gives
 * the default silently. The preference store, the pass phrase and the culture are shared state,
 * which the constructor and Dispose set and put back.
 */
using System.Globalization;
using System.Xml;
using Quenzil.Engine.Storage;

namespace QuenzilGames.Tests.App;

[Collection("GameState")]
public sealed class QuenzilUtilityTests : IDisposable
{
    private const string TestPhrase = "Test#Phrase-01";

    // Made outside .NET (Python's PBKDF2 and OpenSSL's DES-CBC): vector 0011223344556677, text "True", phrase TestPhrase.
    private const string KnownTrue = "ABEiM0RVZnetgiSJfJPIDQ==";

    private readonly LogCapture _log = new();
    private readonly TempResources _resources = new();
    /// <summary>
    /// Field initializers run before the constructor body, so this keeps the store that was current
    /// before the test put in its own.
    /// </summary>
    private readonly IPreferenceStore _previousPrefs = Prefs.Current;
    private readonly CultureInfo _previousCulture = CultureInfo.CurrentCulture;

    public QuenzilUtilityTests()
    {
        Prefs.Current = new MemoryPreferenceStore();
        // Setting the phrase here keeps the tests independent of the configuration and lets
        // KnownTrue be deciphered.
        QuenzilUtility.password = TestPhrase;
    }

    public void Dispose()
    {
        CultureInfo.CurrentCulture = _previousCulture;
        Prefs.Current = _previousPrefs;
        // Some tests change the phrase, and being static it would carry over to whatever runs
        // next.
        QuenzilUtility.password = TestPhrase;
        _resources.Dispose();
        _log.Dispose();
    }

    [Theory]
    [InlineData("", "d41d8cd98f00b204e9800998ecf8427e")]
    [InlineData("MusicVolume", "b87d968cb6bb395d225258f27d5136c0")]
    [InlineData("Achi_Über", "379e0f65f22241ad22f6c16aecfa0e8f")]
    public void Md5_is_the_lowercase_hex_digest_of_the_utf8_bytes(string text, string digest)
    {
        Assert.Equal(digest, QuenzilUtility.Md5(text));
    }

    [Fact]
    public void A_value_made_by_another_implementation_of_the_format_deciphers()
    {
        Assert.Equal("True", QuenzilUtility.TryDecrypt(KnownTrue));
        Assert.Empty(_log.Lines);
    }

    [Fact]
    public void Encrypting_twice_gives_different_values_that_both_decipher()
    {
        var first = QuenzilUtility.Encrypt("Ünïcødé 0,5");
        var second = QuenzilUtility.Encrypt("Ünïcødé 0,5");

        Assert.NotEqual(first, second);
        // The first 8 bytes are the vector. It must be new for each call, or equal texts would
        // give equal stored values.
        Assert.NotEqual(Convert.FromBase64String(first)[..8], Convert.FromBase64String(second)[..8]);
        Assert.Equal("Ünïcødé 0,5", QuenzilUtility.TryDecrypt(first));
        Assert.Equal("Ünïcødé 0,5", QuenzilUtility.TryDecrypt(second));
        // After the vector come whole blocks of 8 bytes, as padding fills up the last one.
        Assert.Equal(0, (Convert.FromBase64String(first).Length - 8) % 8);
    }

    [Fact]
    public void Another_pass_phrase_cannot_decipher()
    {
        QuenzilUtility.password = "Other#Phrase-2";

        Assert.Equal("", QuenzilUtility.TryDecrypt(KnownTrue));

        // The wrong phrase shows up as a failure that is caught and logged, so the caller gets
        // empty text and no exception.
        Assert.StartsWith("TryDecrypt error: ", Assert.Single(_log.Lines));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    public void Nothing_to_decipher_gives_empty_text_silently(string? stored)
    {
        Assert.Equal("", QuenzilUtility.TryDecrypt(stored));
        Assert.Empty(_log.Lines);
    }

    /// <summary>
    /// The rows fail at different steps. Flipping the lowest bit of the first vector byte leaves
    /// the padding intact and turns True into Urue, which is no bool. The partial block has 12 - 8
    /// = 4 cipher bytes. The hand-typed True is valid Base64, but only 3 bytes, shorter than a
    /// vector.
    /// </summary>
    public static TheoryData<string, string> SpoiltValues => new()
    {
        { "a flipped cipher byte", Spoil(bytes => bytes[^1] ^= 0x5A) },
        { "a flipped vector byte", Spoil(bytes => bytes[0] ^= 0x01) },
        { "only the vector", Convert.ToBase64String(Convert.FromBase64String(KnownTrue)[..8]) },
        { "a partial block", Convert.ToBase64String(Convert.FromBase64String(KnownTrue)[..12]) },
        { "not Base64", "this is not base64!" },
        { "plain text typed in by hand", "True" },
    };

    [Theory]
    [MemberData(nameof(SpoiltValues))]
    public void A_spoilt_stored_value_reads_as_the_default_with_one_log_line(string spoilt, string stored)
    {
        // Writes straight to the store under the hashed name, since SetBool would encipher the
        // text again.
        Prefs.SetString(QuenzilUtility.Md5("Achi_Test_Completed"), stored);

        // Reading with both defaults proves that the result is the default and not a value that
        // happens to match it.
        Assert.False(QuenzilUtility.GetBool("Achi_Test_Completed", false), spoilt);
        Assert.True(QuenzilUtility.GetBool("Achi_Test_Completed", true), spoilt);

        // There are two reads above, and each writes its own line.
        Assert.Equal(2, _log.Lines.Count);
    }

    [Fact]
    public void A_value_never_written_gives_the_default_silently()
    {
        Assert.True(QuenzilUtility.GetBool("Achi_Never_New", true));
        Assert.Equal(0.75f, QuenzilUtility.GetFloat("MusicVolume", 0.75f));
        Assert.Equal("d", QuenzilUtility.GetString("Name", "d"));
        Assert.Empty(_log.Lines);
    }

    [Fact]
    public void Typed_values_round_trip_under_a_hashed_key_and_enciphered_value()
    {
        // The values sit at the edges: 1e-300 would become 0 if it passed through a float, and
        // int.MinValue has no positive counterpart.
        QuenzilUtility.SetInt("int", int.MinValue);
        QuenzilUtility.SetFloat("float", 0.1f);
        QuenzilUtility.SetDouble("double", 1e-300);
        QuenzilUtility.SetBool("true", true);
        QuenzilUtility.SetBool("false", false);
        QuenzilUtility.SetString("text", "Ünïcødé");

        Assert.Equal(int.MinValue, QuenzilUtility.GetInt("int", 0));
        // The comparison has no tolerance, so the stored text must hold enough digits to give back
        // the same float.
        Assert.Equal(0.1f, QuenzilUtility.GetFloat("float", 0));
        Assert.Equal(1e-300, QuenzilUtility.GetDouble("double", 0));
        Assert.True(QuenzilUtility.GetBool("true", false));
        Assert.False(QuenzilUtility.GetBool("false", true));
        Assert.Equal("Ünïcødé", QuenzilUtility.GetString("text", ""));
        // The plain name must not appear as a key; only its digest does, and behind it lies the
        // enciphered word True.
        Assert.False(Prefs.HasKey("true"));
        Assert.Equal("True", QuenzilUtility.TryDecrypt(Prefs.GetString(QuenzilUtility.Md5("true"), "")));
        Assert.Empty(_log.Lines);
    }

    [Fact]
    public void A_float_follows_the_device_number_format_and_another_format_reads_as_the_default()
    {
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
        QuenzilUtility.SetFloat("SoundVolume", 0.5f);
        // The number is stored as text in the current culture, so a German device writes a comma.
        Assert.Equal("0,5", QuenzilUtility.GetString("SoundVolume", ""));
        Assert.Equal(0.5f, QuenzilUtility.GetFloat("SoundVolume", 1));

        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("en-US");
        // In en-US the comma is a group separator, which is not accepted here, so 0,5 is refused
        // and the default returned. Accepting it would give 5.
        Assert.Equal(1f, QuenzilUtility.GetFloat("SoundVolume", 1));
        Assert.Single(_log.Lines);
    }

    [Theory]
    [InlineData("abc")]
    [InlineData("1.5")]
    [InlineData("99999999999")]
    public void Text_that_is_no_int_reads_as_the_default_with_one_log_line(string text)
    {
        // SetString puts text where GetInt expects a number. Deciphering succeeds, so the one log
        // line comes from the number: a word, a fraction and a value above 2147483647.
        QuenzilUtility.SetString("count", text);

        Assert.Equal(3, QuenzilUtility.GetInt("count", 3));
        Assert.Single(_log.Lines);
    }

    [Fact]
    public void Without_a_pass_phrase_nothing_is_stored_and_reads_give_the_default()
    {
        QuenzilUtility.SetBool("kept", true);
        // Keeps the enciphered text itself, because encrypting the same value again would not
        // reproduce it.
        var storedUnderRealPhrase = Prefs.GetString(QuenzilUtility.Md5("kept"), "");
        QuenzilUtility.password = "";

        QuenzilUtility.SetBool("kept", false);
        QuenzilUtility.SetBool("new", true);

        // The stored value is true, so false can only be the default: without a phrase the value
        // is not deciphered.
        Assert.False(QuenzilUtility.GetBool("kept", false));
        Assert.Equal(storedUnderRealPhrase, Prefs.GetString(QuenzilUtility.Md5("kept"), ""));
        Assert.False(Prefs.HasKey(QuenzilUtility.Md5("new")));
        Assert.Empty(_log.Lines);
    }

    [Theory]
    [InlineData("2,5", 2.5f)]
    [InlineData("1.000", 1000f)]
    [InlineData("1.234,75", 1234.75f)]
    [InlineData("-0,25", -0.25f)]
    [InlineData("7", 7f)]
    public void Attribute_numbers_use_the_german_format(string text, float expected)
    {
        var node = Element($"<a value=\"{text}\"/>");

        // The German format is fixed and does not follow the device: the comma is the decimal sign
        // and the point separates groups, so 1.000 is a thousand. Group separators are accepted
        // here, unlike in stored floats.
        Assert.Equal(expected, QuenzilUtility.GetAttributeValue(node, "value"));
        Assert.Empty(_log.Lines);
    }

    [Fact]
    public void Absent_attributes_read_as_zero_and_empty_text()
    {
        var node = Element("<a other=\"x\"/>");

        Assert.Equal(0f, QuenzilUtility.GetAttributeValue(node, "value"));
        Assert.Equal("", QuenzilUtility.GetAttributeValueString(node, "value"));
        Assert.Equal("x", QuenzilUtility.GetAttributeValueString(node, "other"));
        Assert.Empty(_log.Lines);
    }

    [Fact]
    public void An_attribute_that_is_no_number_reads_as_zero_with_one_log_line()
    {
        // An absent attribute also gives zero but leaves the log empty, so the line is what tells
        // the two cases apart.
        Assert.Equal(0f, QuenzilUtility.GetAttributeValue(Element("<a value=\"many\"/>"), "value"));
        Assert.Single(_log.Lines);
    }

    [Theory]
    [InlineData(0f, 1f, 0.3f, 0.3f)]
    [InlineData(0.9f, 1f, 0.3f, 1f)]
    [InlineData(1f, 0f, 0.3f, 0.7f)]
    [InlineData(0.2f, 0f, 0.3f, 0f)]
    [InlineData(0.5f, 0.5f, 0.3f, 0.5f)]
    public void Lerp_moves_towards_the_target_by_at_most_the_step(float from, float to, float time, float expected)
    {
        // The third argument is a step and not a fraction: from 0.9 towards 1 a step of 0.3 would
        // reach 1.2 and stops at 1, and from 0.2 towards 0 it stops at 0. The last argument of
        // Equal compares to five decimals.
        Assert.Equal(expected, QuenzilUtility.Lerp(from, to, time), 5);
    }

    [Fact]
    public void Next_node_by_name_searches_from_the_index_and_leaves_it_after_the_match()
    {
        var root = Element("<root><a id=\"1\"/><!-- note --><b/><a id=\"2\"/></root>");
        // The index counts all child nodes, the comment included: a is 0, the comment 1, b 2 and
        // the second a 3. A match leaves the index one further, so repeated calls walk through the
        // matches.
        var index = 0;

        Assert.Equal("1", QuenzilUtility.GetAttributeValueString(QuenzilUtility.GetNextNodeByName(root, "a", ref index)!, "id"));
        Assert.Equal(1, index);
        Assert.Equal("2", QuenzilUtility.GetAttributeValueString(QuenzilUtility.GetNextNodeByName(root, "a", ref index)!, "id"));
        Assert.Equal(4, index);
        Assert.Null(QuenzilUtility.GetNextNodeByName(root, "a", ref index));
        // A search without a match leaves the index where it was.
        Assert.Equal(4, index);

        // Starting exactly on a matching node finds that node, so the search includes the given
        // index.
        index = 3;
        Assert.Equal("2", QuenzilUtility.GetAttributeValueString(QuenzilUtility.GetNextNodeByName(root, "a", ref index)!, "id"));
        Assert.Equal("b", QuenzilUtility.GetNodeByName(root, "b")!.Name);
        Assert.Null(QuenzilUtility.GetNodeByName(root, "c"));
    }

    [Fact]
    public void A_document_is_loaded_from_the_resources()
    {
        _resources.Write("Params/achievements.xml", "<achievements><achievement name=\"First\"/></achievements>");

        // The path is given without its extension; the file behind it is Params/achievements.xml.
        var document = QuenzilUtility.GetDocument("Params/achievements");

        Assert.Equal("achievements", document.DocumentElement!.Name);
        Assert.Empty(_log.Lines);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("<achievements><achievement></achievements>")]
    [InlineData("not xml at all")]
    [InlineData("<!DOCTYPE a [<!ENTITY e \"x\">]><a>&e;</a>")]
    public void A_missing_or_malformed_document_is_empty_after_one_log_line(string? content)
    {
        if (content != null)
            _resources.Write("Params/achievements.xml", content);

        var document = QuenzilUtility.GetDocument("Params/achievements");

        // The result is an empty document and never null. The last row is well-formed XML, but its
        // document type declaration is refused just like a syntax error.
        Assert.False(document.HasChildNodes);
        Assert.Single(_log.Lines);
    }

    /// <summary>
    /// Applies the change to a fresh copy of the bytes of KnownTrue and encodes them again, so the
    /// rows do not affect each other.
    /// </summary>
    private static string Spoil(Action<byte[]> change)
    {
        var bytes = Convert.FromBase64String(KnownTrue);
        change(bytes);
        return Convert.ToBase64String(bytes);
    }

    private static XmlElement Element(string xml)
    {
        var document = new XmlDocument();
        document.LoadXml(xml);
        return document.DocumentElement!;
    }
}
