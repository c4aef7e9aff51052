using System.Formats.Nrbf;
using System.Runtime.Serialization;
using System.Text;

namespace Kovra.BinaryData;

/// <summary>The outer layer of a save file: an MS-NRBF stream of one object, whose one member is the JSON text.</summary>
public static class SaveEnvelope
{
    const string LibraryName = "Hearthmarch.Toolkit, Version=0.0.0.0, Culture=neutral, PublicKeyToken=null";
    const string MemberName = nameof(BinaryDataManager.StringData.St);
    const int RootId = 1;
    const int LibraryId = 2;
    const int TextId = 3;
    const int NoHeaders = -1;
    const byte StringMember = 1;

    static readonly string ClassName = typeof(BinaryDataManager.StringData).FullName!;

    public static byte[] Wrap(BinaryDataManager.StringData data)
    {
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream, Encoding.UTF8);

        writer.Write((byte)SerializationRecordType.SerializedStreamHeader);
        writer.Write(RootId);
        writer.Write(NoHeaders);
        writer.Write(1); // Format version 1.0.
        writer.Write(0);

        writer.Write((byte)SerializationRecordType.BinaryLibrary);
        writer.Write(LibraryId);
        writer.Write(LibraryName);

        writer.Write((byte)SerializationRecordType.ClassWithMembersAndTypes);
        writer.Write(RootId);
        writer.Write(ClassName);
        writer.Write(1); // One member.
        writer.Write(MemberName);
        writer.Write(StringMember);
        writer.Write(LibraryId);

        writer.Write((byte)SerializationRecordType.BinaryObjectString);
        writer.Write(TextId);
        writer.Write(data.St);

        writer.Write((byte)SerializationRecordType.MessageEnd);
        return stream.ToArray();
    }

    /// <summary>Reads the text back, whatever library wrote it. No object is built from the file's type names.</summary>
    /// <exception cref="InvalidDataException">The bytes are not such a stream.</exception>
    public static BinaryDataManager.StringData Unwrap(byte[] bytes)
    {
        try
        {
            return NrbfDecoder.Decode(new MemoryStream(bytes)) is ClassRecord root
                && root.TypeName.FullName == ClassName
                && root.HasMember(MemberName)
                && root.GetRawValue(MemberName) is string text
                    ? new BinaryDataManager.StringData(text)
                    : throw new InvalidDataException($"The file holds no {ClassName}.");
        }
        // The stream is in memory, so an I/O error here is about its contents: cut short, or an impossible length.
        catch (Exception error) when (error is SerializationException or IOException or NotSupportedException
            or FormatException or ArgumentException or KeyNotFoundException)
        {
            throw new InvalidDataException($"The file is not a saved record: {error.Message}", error);
        }
    }
}
