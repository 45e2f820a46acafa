// Adds the sunlight where the shadow map lets it through, and darkens the ground around what stands on it.
#ifdef SHADOW
void main() {}
#else
in vec4 shade;
in vec3 sunlight;
in vec3 shadowPoint;
// Where the ground below is on the screen, and how near that ground is: from 1 on it down to 0.
in vec3 contactPoint;

uniform sampler2DShadow shadowMap;
uniform sampler2D contactShade;
// A texel of the shadow map; 0 while shadows are off.
uniform float texel;

out vec4 pixel;

// What the deepest contact shade takes away: least of the red, so that corners stay warm.
const vec3 Contact = vec3(0.24, 0.29, 0.29);

float sunAt(float x, float y)
{
    return texture(shadowMap, shadowPoint + vec3(x, y, 0.0) * texel);
}

void main()
{
    // Each look-up blends four texels. Set at a slant, the three of them smooth the map's steps in every direction.
    float sunny = 1.0;
    if (texel > 0.0) sunny = (sunAt(0.22, 0.82) + sunAt(-0.82, -0.22) + sunAt(0.6, -0.6)) / 3.0;

    float contact = texture(contactShade, contactPoint.xy).r * clamp(contactPoint.z, 0.0, 1.0);
    pixel = vec4((shade.rgb + sunlight * sunny) * (1.0 - Contact * contact), shade.a);
}
#endif
