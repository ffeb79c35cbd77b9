#version 330
// The picture's shape in one flat grey, for locked items.
in vec2 fragTexCoord;
in vec4 fragColor;
uniform sampler2D texture0;
out vec4 finalColor;

void main()
{
    float alpha = texture(texture0, fragTexCoord).a * fragColor.a;
    finalColor = vec4(vec3(0.4), alpha);
}
