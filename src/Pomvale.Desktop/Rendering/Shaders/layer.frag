// Copies a depth texture, texel for texel, into the depth that is drawn.
uniform sampler2D layer;

void main()
{
    gl_FragDepth = texelFetch(layer, ivec2(gl_FragCoord.xy), 0).r;
}
