in vec2 corner;

uniform sampler2D footprint;
uniform float strength;

out vec4 pixel;

void main()
{
    pixel = vec4(texture(footprint, corner).r * strength);
}
