// A unit square on the ground, made from the vertices' numbers alone.
uniform mat4 toClip;

out vec2 corner;

void main()
{
    corner = vec2(gl_VertexID & 1, gl_VertexID >> 1);
    gl_Position = toClip * vec4(corner.x, 0.0, corner.y, 1.0);
}
