/*
 * Writes a tree of NrbfObject values as one MS-NRBF stream. Write puts out the header and the
 * library, then the root object; nested objects and arrays are written there only as references
 * and wait in a queue, which Write empties before it ends the message. Ids 1 and 2 belong to the
 * root and the library, so referenced values count from 3.
 */
using System.Formats.Nrbf;

namespace Marchfield.Game;

/// <summary>Writes the little of MS-NRBF that a battle save needs: objects of integers, flags, integer arrays and other objects.</summary>
internal sealed class NrbfWriter(BinaryWriter writer)
{
    private const string LibraryName = "Marchfield.Game";
    private const int RootId = 1;
    private const int LibraryId = 2;

    private readonly Queue<(int Id, object Value)> _referenced = new();
    private int _lastId = LibraryId;

    /// <summary>
    /// The numbers of both enums go into the stream as bytes, so they are part of the format and
    /// must not change.
    /// </summary>
    private enum BinaryType : byte
    {
        Primitive = 0,
        Class = 4,
        PrimitiveArray = 7,
    }

    private enum PrimitiveType : byte
    {
        Boolean = 1,
        Int32 = 8,
    }

    public void Write(NrbfObject root)
    {
        Begin(SerializationRecordType.SerializedStreamHeader, RootId);
        writer.Write(-1); // No header record.
        writer.Write(1); // Format version 1.0.
        writer.Write(0);
        Begin(SerializationRecordType.BinaryLibrary, LibraryId);
        writer.Write(LibraryName);

        WriteObject(RootId, root);
        // WriteObject may add to the queue while it is being emptied. A value reached twice is
        // written twice under two ids, so the objects must not form a cycle.
        while (_referenced.TryDequeue(out var next))
        {
            if (next.Value is NrbfObject member)
            {
                WriteObject(next.Id, member);
            }
            else
            {
                WriteArray(next.Id, (int[])next.Value);
            }
        }

        writer.Write((byte)SerializationRecordType.MessageEnd);
    }

    private void Begin(SerializationRecordType record, int id)
    {
        writer.Write((byte)record);
        writer.Write(id);
    }

    /// <summary>
    /// The format wants all names, then all type bytes, then all type details, then the values.
    /// Members 7, true and an array {1, 2} give types 0, 0, 7, details 8, 1, 8, and values 7, true
    /// and a reference to id 3.
    /// </summary>
    private void WriteObject(int id, NrbfObject record)
    {
        var values = record.Members.Select(member => member.Value).ToList();
        Begin(SerializationRecordType.ClassWithMembersAndTypes, id);
        writer.Write(record.ClassName);
        writer.WriteList(record.Members, member => writer.Write(member.Name));
        values.ForEach(value => writer.Write((byte)TypeOf(value)));
        values.ForEach(WriteTypeDetail);
        writer.Write(LibraryId);
        values.ForEach(WriteValue);
    }

    private static BinaryType TypeOf(object value) => value switch
    {
        NrbfObject => BinaryType.Class,
        int[] => BinaryType.PrimitiveArray,
        _ => BinaryType.Primitive,
    };

    private void WriteTypeDetail(object value)
    {
        if (value is NrbfObject member)
        {
            writer.Write(member.ClassName);
            writer.Write(LibraryId);
        }
        else
        {
            // An int array takes this path as well, since its detail is the type of its elements.
            writer.Write((byte)(value is bool ? PrimitiveType.Boolean : PrimitiveType.Int32));
        }
    }

    private void WriteValue(object value)
    {
        switch (value)
        {
            case int number:
                writer.Write(number);
                break;
            case bool flag:
                writer.Write(flag);
                break;
            default:
                // The id is fixed here, before the value is written, and the queue carries it
                // along so that the later record matches this reference.
                Begin(SerializationRecordType.MemberReference, ++_lastId);
                _referenced.Enqueue((_lastId, value));
                break;
        }
    }

    private void WriteArray(int id, int[] values)
    {
        Begin(SerializationRecordType.ArraySinglePrimitive, id);
        writer.Write(values.Length);
        writer.Write((byte)PrimitiveType.Int32);
        Array.ForEach(values, writer.Write);
    }
}

/// <summary>An object for <see cref="NrbfWriter"/>: its class name and its members in order.</summary>
internal sealed record NrbfObject(string ClassName, (string Name, object Value)[] Members);
