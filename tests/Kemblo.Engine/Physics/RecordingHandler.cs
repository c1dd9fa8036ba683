/*
 * Lets a test read back what physics told a node: contacts are kept whole, enters and exits share
 * one list so that their order shows, and stays are only counted.
 */
namespace Kemblo.Engine.Tests;

/// <summary>Writes down every contact and trigger report its node receives.</summary>
sealed class RecordingHandler : Component, ICollisionBegin2D, ITriggerEnter2D, ITriggerStay2D, ITriggerExit2D
{
    public List<Collision2D> Begins { get; } = [];
    public List<string> Triggers { get; } = [];
    public int Stays { get; set; }

    public void OnCollisionBegin(Collision2D collision) => Begins.Add(collision);

    public void OnTriggerEnter(Collider2D other) => Triggers.Add("enter " + other.Node.Name);

    public void OnTriggerStay(Collider2D other) => Stays++;

    public void OnTriggerExit(Collider2D other) => Triggers.Add("exit " + other.Node.Name);
}
