/*
 * Collects characters until a line ends, then passes the line on with the machine's conditions,
 * read at that moment, so each figure carries its own.
 */
using System.Text;

namespace Mirelune.Benchmarks;

/// <summary>Writes every line it is given with the machine's conditions of that moment after it.</summary>
public sealed class ConditionsWriter : TextWriter
{
    readonly TextWriter inner;
    readonly StringBuilder line = new();

    public ConditionsWriter(TextWriter inner) { this.inner = inner; }

    public override Encoding Encoding => inner.Encoding;

    public override void Write(char value)
    {
        if (value == '\n') { Flush(); return; }
        if (value != '\r') line.Append(value);
    }

    /// <summary>
    /// A partial line is ended here as well, so flushing in mid-line splits it in two.
    /// </summary>
    public override void Flush()
    {
        if (line.Length > 0)
        {
            inner.WriteLine($"{line} {MachineConditions.Describe()}");
            line.Clear();
        }
        inner.Flush();
    }

    protected override void Dispose(bool disposing)
    {
        // Only the pending text is flushed; the inner writer stays open for its owner.
        if (disposing) Flush();
        base.Dispose(disposing);
    }
}
