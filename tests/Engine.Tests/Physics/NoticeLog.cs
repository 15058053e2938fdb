/*
 * Turns trigger and contact callbacks into "kind tag" strings in arrival order, so that tests can
 * compare whole sequences, and keeps each begun Contact for checks on its normal, point and
 * velocity.
 */
using Quenzil.Engine.Core;
using Quenzil.Engine.Physics;

namespace Quenzil.Engine.Tests.Physics;

/// <summary>Writes down every notice its object receives, in order.</summary>
internal sealed class NoticeLog : Component, ITriggerListener, IContactListener
{
    public List<string> Entries { get; } = new();
    public List<Contact> Begun { get; } = new();

    /// <summary>
    /// The added space makes the whole first word match, so "enter" cannot count a longer word that
    /// begins with it.
    /// </summary>
    public int Count(string kind) => Entries.Count(e => e.StartsWith(kind + " ", StringComparison.Ordinal));

    public void OnTriggerEnter(Collider other) => Entries.Add("enter " + other.Tag);

    public void OnTriggerStay(Collider other) => Entries.Add("stay " + other.Tag);

    public void OnTriggerExit(Collider other) => Entries.Add("exit " + other.Tag);

    public void OnContactBegin(Contact contact)
    {
        Begun.Add(contact);
        Entries.Add("begin " + contact.OtherTag);
    }

    /// <summary>
    /// Written as "touch", not "stay", so contact and trigger notices stay apart in the counts.
    /// </summary>
    public void OnContactStay(Contact contact) => Entries.Add("touch " + contact.OtherTag);

    public void OnContactEnd(Contact contact) => Entries.Add("end " + contact.OtherTag);
}
