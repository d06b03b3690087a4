/*
 * Holds two GPU buffers that run in parallel, so that element n of each belongs to copy n. Attach
 * records them in the vertex array bound at that moment, and Fill writes the data for the next
 * draw. Growing replaces a buffer's storage but keeps its name, so vertex arrays attached earlier
 * still point to the right place.
 */
using Silk.NET.OpenGL;

namespace Zorvex.Desktop;

/// <summary>
/// The per-copy matrices and tints of instanced draws, shared by every vertex array. Each instanced draw
/// refills them; they start with one identity copy so that plain draws read a harmless value.
/// </summary>
internal sealed unsafe class InstanceBuffers : IDisposable
{
    private readonly GL gl;
    private readonly uint matrices;
    private readonly uint colors;
    /// <summary>
    /// Counted in copies, not bytes, and shared by both buffers.
    /// </summary>
    private int capacity;

    public InstanceBuffers(GL gl)
    {
        this.gl = gl;
        matrices = gl.GenBuffer();
        colors = gl.GenBuffer();
        ReadOnlySpan<Matrix4x4> identity = stackalloc Matrix4x4[] { Matrix4x4.Identity };
        ReadOnlySpan<Color> white = stackalloc Color[] { Color.White };
        Fill(identity, white);
    }

    /// <summary>Points the bound vertex array's instance attributes at these buffers.</summary>
    public void Attach()
    {
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, matrices);
        for (uint column = 0; column < 4; column++)
        {
            // A matrix takes four slots of four floats, 16 bytes each: column 2 goes to slot 8 at
            // offset 32.
            var slot = VertexSlot.InstanceMatrix + column;
            gl.EnableVertexAttribArray(slot);
            gl.VertexAttribPointer(slot, 4, VertexAttribPointerType.Float, false, (uint)sizeof(Matrix4x4),
                (void*)(column * 16));
            // Divisor 1 moves the attribute on once per copy instead of once per vertex.
            gl.VertexAttribDivisor(slot, 1);
        }

        gl.BindBuffer(BufferTargetARB.ArrayBuffer, colors);
        gl.EnableVertexAttribArray(VertexSlot.InstanceColor);
        gl.VertexAttribPointer(VertexSlot.InstanceColor, 4, VertexAttribPointerType.Float, false,
            (uint)sizeof(Color), null);
        gl.VertexAttribDivisor(VertexSlot.InstanceColor, 1);
    }

    public void Fill(ReadOnlySpan<Matrix4x4> copies, ReadOnlySpan<Color> tints)
    {
        var count = copies.Length;
        if (count > capacity)
        {
            // At least doubling keeps reallocations rare: from 1, a request for 5 gives 5, and
            // then 6 gives 10. The old content is lost, so both buffers must grow before the
            // writes below.
            capacity = Math.Max(count, capacity * 2);
            Allocate(matrices, capacity * sizeof(Matrix4x4));
            Allocate(colors, capacity * sizeof(Color));
        }

        gl.BindBuffer(BufferTargetARB.ArrayBuffer, matrices);
        gl.BufferSubData(BufferTargetARB.ArrayBuffer, 0, copies);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, colors);
        // Tints are sent only when there is one for each copy, and extra ones are cut off: 10
        // tints for 4 copies sends 4.
        if (tints.Length >= count)
        {
            gl.BufferSubData(BufferTargetARB.ArrayBuffer, 0, tints[..count]);
        }
    }

    public void Dispose()
    {
        gl.DeleteBuffer(matrices);
        gl.DeleteBuffer(colors);
    }

    private void Allocate(uint buffer, int bytes)
    {
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, (nuint)bytes, null, BufferUsageARB.DynamicDraw);
    }
}
