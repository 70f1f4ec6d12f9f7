/*
 * Turns a GameData into bytes and back; GameDataHandler hands Read and Write to the data folder as
 * the codec of its file. Write puts out the records one by one: header, library, root class with
 * its values, then the list and its array, and an end mark. Read decodes the root as a plain class
 * record and picks its members by name, checking the kind of each value. It does not look at the
 * names of the class, the library or the list type, so the two methods agree through the member
 * names alone.
 */
using System.Formats.Nrbf;
using System.Runtime.Serialization;

namespace Quillorant.Game;

/// <summary>The game-data record in the MS-NRBF layout. Reading creates no type that the file names.</summary>
public static class GameDataFile
{
    /// <summary>
    /// The identity of the framework's core library, which the full name of a List of strings needs
    /// twice over: Write gives that name as the type of the root's member and again as the class of
    /// the list.
    /// </summary>
    private const string Core = "mscorlib, Version=4.0.0.0, Culture=neutral, PublicKeyToken=b77a5c561934e089";
    private const string ListType = $"System.Collections.Generic.List`1[[System.String, {Core}]]";
    private const string Library = "Quillorant.Game, Version=0.0.0.0, Culture=neutral, PublicKeyToken=null";
    /// <summary>
    /// 65,536 entries. A longer array makes ListOf give null, so the list is left out and the rest
    /// of the record is still read.
    /// </summary>
    private const int MostGames = 1 << 16;

    // Object numbers. The texts of the list take those after the last.
    private const int RootId = 1;
    /// <summary>
    /// The root's list member points to object 3, whose _items points to object 4. With three games
    /// the texts are objects 5, 6 and 7. Numbers must not repeat within a file, since references
    /// find their object by number.
    /// </summary>
    private const int LibraryId = 2;
    private const int ListId = 3;
    private const int ItemsId = 4;

    // The layout's kinds of member, and its primitive types.
    private const byte Primitive = 0;
    private const byte SystemClass = 3;
    private const byte StringArray = 6;
    private const byte BooleanType = 1;
    private const byte Int32Type = 8;

    /// <summary>
    /// Keeps the members that it knows; one of another kind is left out, and keeps its default. Throws when the file
    /// holds no class record.
    /// </summary>
    public static GameData Read(byte[] file, LeftOut leftOut)
    {
        // Decoding yields a description of the records, not live objects, so values are copied by
        // hand into a fresh GameData, whose defaults stand for whatever is not copied.
        var root = NrbfDecoder.DecodeClassRecord(new MemoryStream(file));
        var record = new GameData();
        // A member that is absent and one that is stored as null look the same here: both are
        // skipped without an entry in leftOut. A value of the wrong kind, such as a number for
        // isRated, goes through Unfit, which notes it.
        if (Member(nameof(GameData.isRated)) is { } rated)
            record.isRated = rated is bool value ? value : Unfit(nameof(GameData.isRated), "true or false", false);
        if (Member(nameof(GameData.miniMoregames)) is { } games)
            record.miniMoregames = games is ClassRecord list && ListOf(list) is { } names
                ? names
                : Unfit<List<string>?>(nameof(GameData.miniMoregames), "a list of texts", null);
        if (Member(nameof(GameData.miniMoregamesVersion)) is { } version)
            record.miniMoregamesVersion = version is int number ? number : Unfit(nameof(GameData.miniMoregamesVersion), "a whole number", 0);
        return record;

        object? Member(string name) => root.HasMember(name) ? root.GetRawValue(name) : null;

        // Serves as the other branch of each conditional above, so that noting the misfit and
        // giving the fallback fit in one expression.
        T Unfit<T>(string name, string kind, T fallback)
        {
            leftOut.Add(name, $"holds no {kind}");
            return fallback;
        }
    }

    /// <summary>
    /// The order of the writes is the layout itself: nothing in the file marks where a field
    /// begins, so a value moved, added or dropped shifts the meaning of all that follows.
    /// </summary>
    public static byte[] Write(GameData record)
    {
        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        // The numbers are the root object, a header number of -1, and version 1.0 of the layout.
        writer.Record(SerializationRecordType.SerializedStreamHeader, RootId, -1, 1, 0);
        writer.Record(SerializationRecordType.BinaryLibrary, LibraryId).Write(Library);

        writer.Record(SerializationRecordType.ClassWithMembersAndTypes, RootId).Class(
            nameof(GameData),
            nameof(record.isRated), nameof(record.miniMoregames), nameof(record.miniMoregamesVersion));
        // The first three bytes give the kinds of the three members in the order of their names.
        // BooleanType already belongs to the next part, the details of each kind: Boolean for
        // isRated, the class name for the list, Int32 for the version.
        writer.Write([Primitive, SystemClass, Primitive, BooleanType]);
        writer.Write(ListType);
        writer.Write(Int32Type);
        writer.Write(LibraryId);

        // The values carry no names, so they must follow the order in which the members were
        // declared above.
        writer.Write(record.isRated);
        if (record.miniMoregames is null)
            writer.Record(SerializationRecordType.ObjectNull);
        else
            writer.Record(SerializationRecordType.MemberReference, ListId);
        writer.Write(record.miniMoregamesVersion);

        // The reference written earlier points forward to this object. The condition must match
        // the one above: a reference without its list would lead nowhere, and a null member has no
        // list to write.
        if (record.miniMoregames is { } games)
            WriteList(writer, games);
        writer.Record(SerializationRecordType.MessageEnd);
        return file.ToArray();
    }

    /// <summary>Null when the record is no list of texts.</summary>
    private static List<string>? ListOf(ClassRecord list)
    {
        try
        {
            // The length is checked before GetArray builds the array. A List's backing array can
            // be longer than its contents, for example 8 places for 5 texts, so only the first
            // _size entries count; OfType then drops nulls.
            return list.GetArrayRecord("_items") is SZArrayRecord<string> { Length: <= MostGames } items
                ? [.. items.GetArray().Take(list.GetInt32("_size")).OfType<string>()]
                : null;
        }
        catch (Exception exception) when (exception is InvalidOperationException or InvalidCastException
                                              or KeyNotFoundException or SerializationException)
        {
            // A missing _items or _size, or one of another kind, ends here, so that Read loses
            // this member alone and not the whole record.
            return null;
        }
    }

    private static void WriteList(BinaryWriter writer, List<string> items)
    {
        writer.Record(SerializationRecordType.SystemClassWithMembersAndTypes, ListId)
            .Class(ListType, "_items", "_size", "_version");
        // One text array and two primitives, then the detail of each primitive: both are Int32. A
        // text array has no detail to give.
        writer.Write([StringArray, Primitive, Primitive, Int32Type, Int32Type]);
        writer.Record(SerializationRecordType.MemberReference, ItemsId);
        // The array is written at exactly the list's length, so _size equals the array's length.
        // The 0 after it is _version.
        writer.Write(items.Count);
        writer.Write(0);

        writer.Record(SerializationRecordType.ArraySingleString, ItemsId, items.Count);
        for (var i = 0; i < items.Count; i++)
            writer.Record(SerializationRecordType.BinaryObjectString, ItemsId + 1 + i).Write(items[i]);
    }

    /// <summary>
    /// Writes the record's type as one byte and each number as four bytes, and returns the writer
    /// so that the text or class part can follow in the same statement.
    /// </summary>
    private static BinaryWriter Record(this BinaryWriter writer, SerializationRecordType type, params int[] numbers)
    {
        writer.Write((byte)type);
        Array.ForEach(numbers, writer.Write);
        return writer;
    }

    /// <summary>
    /// Writes the part that both class records share: name, member count, member names. The kinds
    /// of the members must come straight after it.
    /// </summary>
    private static void Class(this BinaryWriter writer, string name, params string[] members)
    {
        writer.Write(name);
        writer.Write(members.Length);
        Array.ForEach(members, writer.Write);
    }
}
