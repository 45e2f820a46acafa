// Copies a texture, texel for texel, into what is drawn: into the depth with DEPTH, else into the colour.
uniform sampler2D layer;

#ifndef DEPTH
out vec4 pixel;
#endif

void main()
{
    vec4 texel = texelFetch(layer, ivec2(gl_FragCoord.xy), 0);
#ifdef DEPTH
    gl_FragDepth = texel.r;
#else
    pixel = texel;
#endif
}
