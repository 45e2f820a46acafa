// Adds the sunlight where the shadow map lets it through.
#ifdef SHADOW
void main() {}
#else
in vec4 shade;
in vec3 sunlight;
in vec3 shadowPoint;

uniform sampler2DShadow shadowMap;
// Half a texel of the shadow map; 0 while shadows are off.
uniform float spread;

out vec4 pixel;

void main()
{
    float sunny = 1.0;
    if (spread > 0.0)
    {
        // Each look-up already blends four texels, so together these make a smooth filter over nine.
        sunny = 0.25 * (texture(shadowMap, shadowPoint + vec3(-spread, -spread, 0.0))
            + texture(shadowMap, shadowPoint + vec3(spread, -spread, 0.0))
            + texture(shadowMap, shadowPoint + vec3(-spread, spread, 0.0))
            + texture(shadowMap, shadowPoint + vec3(spread, spread, 0.0)));
    }

    pixel = vec4(shade.rgb + sunlight * sunny, shade.a);
}
#endif
