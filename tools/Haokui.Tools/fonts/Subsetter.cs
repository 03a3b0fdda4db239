using System.Runtime.InteropServices;

namespace Haokui.Tools;

/// <summary>Cuts a font down to the glyphs of some characters, with the subsetter of the HarfBuzz library that Skia ships.</summary>
internal static partial class Subsetter
{
    private const string Library = "libHarfBuzzSharp";

    // The game draws without hinting, so the hints would only take room.
    private const uint NoHinting = 0x1;

    /// <param name="index">The face's place in a collection, 0 in a single font.</param>
    /// <returns>The cut font, and the characters asked for that the font lacks.</returns>
    public static (byte[] Font, int[] Lacking) Cut(string file, int index, IEnumerable<int> characters)
    {
        // The "or_fail" functions return null on failure, where HarfBuzz otherwise tends to hand
        // out an empty object, so a plain null check is enough here and after the cut.
        IntPtr blob = hb_blob_create_from_file_or_fail(file);
        if (blob == IntPtr.Zero)
        {
            throw new ToolException($"{file} cannot be read.");
        }

        IntPtr face = hb_face_create(blob, (uint)index);
        IntPtr input = hb_subset_input_create_or_fail();
        IntPtr cut = IntPtr.Zero;
        try
        {
            // This set belongs to the input and is changed in place, so it is not destroyed
            // separately.
            IntPtr unicodes = hb_subset_input_unicode_set(input);
            // Sorted and without duplicates, so the characters reported as lacking come out once
            // each, in ascending order.
            int[] asked = [.. characters.Distinct().Order()];
            foreach (int character in asked)
            {
                hb_set_add(unicodes, (uint)character);
            }

            hb_subset_input_set_flags(input, NoHinting);
            cut = hb_subset_or_fail(face, input);
            if (cut == IntPtr.Zero)
            {
                throw new ToolException($"The face {index} of {file} could not be cut down.");
            }

            // The source face is asked, because the subsetter passes over characters that the font
            // lacks without failing.
            return (Bytes(cut), [.. asked.Where(character => !Has(face, character))]);
        }
        finally
        {
            // Still null if the cut failed; HarfBuzz's destroy functions ignore null.
            hb_face_destroy(cut);
            hb_subset_input_destroy(input);
            hb_face_destroy(face);
            hb_blob_destroy(blob);
        }
    }

    /// <summary>The copyright notice that the face carries in English.</summary>
    public static string Copyright(string file, int index)
    {
        const uint CopyrightName = 0;
        IntPtr blob = hb_blob_create_from_file_or_fail(file);
        IntPtr face = hb_face_create(blob, (uint)index);
        try
        {
            // With no buffer the call only returns the length in bytes, without the terminating
            // zero, for which one is added.
            uint size = hb_ot_name_get_utf8(face, CopyrightName, IntPtr.Zero, IntPtr.Zero, IntPtr.Zero) + 1;
            byte[] text = new byte[size];
            unsafe
            {
                fixed (byte* start = text)
                {
                    // Size goes in as the room and comes back as the length written without the
                    // zero: a notice of 50 bytes goes in with 51 and returns 50.
                    _ = hb_ot_name_get_utf8(face, CopyrightName, IntPtr.Zero, (IntPtr)(&size), (IntPtr)start);
                }
            }

            return System.Text.Encoding.UTF8.GetString(text, 0, (int)size);
        }
        finally
        {
            hb_face_destroy(face);
            hb_blob_destroy(blob);
        }
    }

    private static bool Has(IntPtr face, int character)
    {
        // The font holds its own reference to the face, so destroying it leaves the caller's face
        // usable.
        IntPtr font = hb_font_create(face);
        try
        {
            return hb_font_get_nominal_glyph(font, (uint)character, out _) != 0;
        }
        finally
        {
            hb_font_destroy(font);
        }
    }

    private static byte[] Bytes(IntPtr face)
    {
        // This adds a reference that must be given back, even though the face is the caller's.
        IntPtr blob = hb_face_reference_blob(face);
        try
        {
            IntPtr data = hb_blob_get_data(blob, out uint length);
            byte[] bytes = new byte[length];
            // The data pointer belongs to the blob, so the bytes are copied before the blob is
            // released.
            Marshal.Copy(data, bytes, 0, (int)length);
            return bytes;
        }
        finally
        {
            hb_blob_destroy(blob);
        }
    }

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    private static partial IntPtr hb_blob_create_from_file_or_fail(string fileName);

    [LibraryImport(Library)]
    private static partial IntPtr hb_blob_get_data(IntPtr blob, out uint length);

    [LibraryImport(Library)]
    private static partial void hb_blob_destroy(IntPtr blob);

    [LibraryImport(Library)]
    private static partial IntPtr hb_face_create(IntPtr blob, uint index);

    [LibraryImport(Library)]
    private static partial IntPtr hb_face_reference_blob(IntPtr face);

    [LibraryImport(Library)]
    private static partial void hb_face_destroy(IntPtr face);

    [LibraryImport(Library)]
    private static partial IntPtr hb_font_create(IntPtr face);

    /// <summary>
    /// Returns HarfBuzz's C boolean, an int that is 0 when the font has no glyph for the character.
    /// </summary>
    [LibraryImport(Library)]
    private static partial int hb_font_get_nominal_glyph(IntPtr font, uint unicode, out uint glyph);

    [LibraryImport(Library)]
    private static partial void hb_font_destroy(IntPtr font);

    /// <param name="language">Null for English.</param>
    /// <param name="size">Null to learn only the length; else the room, then the length written.</param>
    [LibraryImport(Library)]
    private static partial uint hb_ot_name_get_utf8(IntPtr face, uint name, IntPtr language, IntPtr size, IntPtr text);

    [LibraryImport(Library)]
    private static partial IntPtr hb_subset_input_create_or_fail();

    [LibraryImport(Library)]
    private static partial IntPtr hb_subset_input_unicode_set(IntPtr input);

    [LibraryImport(Library)]
    private static partial void hb_subset_input_set_flags(IntPtr input, uint flags);

    [LibraryImport(Library)]
    private static partial void hb_subset_input_destroy(IntPtr input);

    [LibraryImport(Library)]
    private static partial void hb_set_add(IntPtr set, uint codepoint);

    [LibraryImport(Library)]
    private static partial IntPtr hb_subset_or_fail(IntPtr source, IntPtr input);
}
