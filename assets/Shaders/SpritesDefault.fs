#version 330
// Texture times vertex colour times the material's tint.
in vec2 fragTexCoord;
in vec4 fragColor;
uniform sampler2D texture0;
uniform vec4 _Color;
out vec4 finalColor;

void main()
{
    finalColor = texture(texture0, fragTexCoord) * fragColor * _Color;
}
