/*
 * Groups the body's parts by the page they are assigned to and checks that page 0 holds no head
 * parts, while page n + 1 holds only parts whose names start with head n's attachment name.
 */
using QuenzilGames.Art;

namespace QuenzilGames.Tests.Art;

public class BodyPagesTests
{
    [Fact]
    public void Every_head_has_a_page_of_its_own_with_its_hair_and_the_body_keeps_the_first()
    {
        var pages = PlayerParts.Body(0).GroupBy(p => PlayerParts.BodyPageOf(p.Name)).ToDictionary(g => g.Key, g => g.Select(p => p.Name).ToList());

        // Equal key sequences also rule out a head without parts and a stray extra page.
        Assert.Equal(Enumerable.Range(0, HeadNames.Count + 1), pages.Keys.Order());
        var heads = Enumerable.Range(0, HeadNames.Count).Select(HeadNames.AttachmentName).ToList();
        Assert.DoesNotContain(pages[0], name => heads.Any(head => name.StartsWith(head, StringComparison.Ordinal)));
        for (var head = 0; head < HeadNames.Count; head++)
            Assert.All(pages[head + 1], name => Assert.StartsWith(HeadNames.AttachmentName(head), name, StringComparison.Ordinal));
    }
}
