/*
 * Carries sample data through both save formats so that tests can compare a record with its
 * reloaded copy. The binary Save and Load put no names in the stream and must treat the fields in
 * exactly the same order. The XML pair matches elements by field name, so there the order is free.
 * A new field has to be added to all four methods, and to Filled if the tests are to notice its
 * loss.
 */
using Tavren.Framework.IO;
using DateTime = Tavren.Framework.IO.DateTime;

namespace Tavren.Framework.Tests;

/// <summary>A record with one property of every shape that the streams know.</summary>
internal sealed class SampleRecord : ISavable
{
    public string? Text;
    public float Number;
    public Matrix4x4 Matrix;
    public byte[] Bytes = [];
    public Color[] Colors = [];
    public SafeInt[] Masked = [];
    public DateTime Moment;
    /// <summary>
    /// Entries may be null, and both formats store such a gap as an entry of its own.
    /// </summary>
    public SampleRecord?[] Children = [];

    /// <summary>
    /// Changes are not tracked, which is why SetAsClean has nothing to reset.
    /// </summary>
    public bool IsDirty => false;

    /// <summary>
    /// Builds a new record on each call, so a test cannot alter another's data. The values are ones
    /// that storage easily spoils: outer spaces, right-to-left letters, markup characters and a
    /// line break in the text, and a sign and a fraction in the number.
    /// </summary>
    public static SampleRecord Filled() => new()
    {
        Text = " سلام <&\"> \r\n",
        Number = -1234.5f,
        Matrix = Matrix4x4.CreateTranslation(1, 2.5f, 3),
        Bytes = [0, 7, 255],
        Colors = [new(0.1f, 0.2f, 0.3f, 0.4f)],
        Masked = [5, -6],
        Moment = new DateTime(new System.DateTime(2014, 5, 2, 10, 20, 30, 400), isPersian: false, isUniversal: true),
        Children = [new() { Text = "child", Moment = DateTime.CreateDateTime() }],
    };

    public void SetAsClean()
    {
    }

    public void Save(XmlElement e, XmlSaveStream stream)
    {
        e.AppendChild(stream.Create(nameof(Text), Text));
        e.AppendChild(stream.Create(nameof(Number), Number));
        e.AppendChild(stream.Create(nameof(Matrix), Matrix));
        e.AppendChild(stream.Create(nameof(Bytes), Bytes));
        e.AppendChild(stream.Create(nameof(Colors), Colors));
        e.AppendChild(stream.Create(nameof(Masked), Masked));
        e.AppendChild(stream.Create(nameof(Moment), Moment));
        e.AppendChild(stream.Create(nameof(Children), Children));
    }

    /// <summary>
    /// The order here is the format: moving a line without moving its partner in the binary Load
    /// makes the later fields read the wrong bytes.
    /// </summary>
    public void Save(BinarySaveStream stream)
    {
        stream.Write(Text);
        stream.Write(Number);
        stream.Write(Matrix);
        stream.Write(Bytes);
        stream.Write(Colors);
        stream.Write(Masked);
        stream.Write(Moment);
        stream.Write(Children);
    }

    public void Load(XmlElement e, XmlLoadStream stream)
    {
        // Goes by the elements present: a missing one leaves its field as it was, an unknown one
        // is skipped, and of two with the same name the last wins.
        foreach (var child in e)
        {
            switch (child.Name)
            {
                case nameof(Text): Text = stream.ReadString(child); break;
                case nameof(Number): Number = stream.ReadFloat(child); break;
                case nameof(Matrix): Matrix = stream.ReadMatrix4x4(child); break;
                case nameof(Bytes): Bytes = stream.ReadByteArray(child); break;
                case nameof(Colors): Colors = stream.ReadColorArray(child); break;
                case nameof(Masked): Masked = stream.ReadSafeIntArray(child); break;
                case nameof(Moment): Moment = stream.ReadSavable(child, DateTime.CreateDateTime); break;
                // The factory supplies empty records for the stream to fill, each through its own
                // Load, which is how nested children are read.
                case nameof(Children): Children = stream.ReadSavableArray(child, () => new SampleRecord()); break;
            }
        }
    }

    public void Load(BinaryLoadStream stream)
    {
        Text = stream.ReadString();
        Number = stream.ReadFloat();
        Matrix = stream.ReadMatrix4x4();
        Bytes = stream.ReadByteArray();
        Colors = stream.ReadColorArray();
        Masked = stream.ReadSafeIntArray();
        Moment = stream.ReadSavable(DateTime.CreateDateTime);
        Children = stream.ReadSavableArray(() => new SampleRecord());
    }
}
