#!/bin/sh
# Remakes lexicon.txt from SCOWL's word lists, less blocklist.txt, not-words.txt and misspellings.txt, plus
# additions.txt.
# Usage: make-lexicon.sh [SCOWL_DIR]    (default: where Debian's scowl package puts its UTF-8 lists)
set -eu
export LC_ALL=C

scowl=${1:-/usr/share/dict/scowl}
here=$(dirname "$0")
if [ ! -f "$scowl/english-words.10" ]; then
    echo "No SCOWL word lists in $scowl: install the scowl package or name their folder." >&2
    exit 1
fi

entries() {
    grep -vE '^(#|$)' "$here/$1"
}

# SCOWL keeps names, abbreviations and contractions apart from its "words" lists. Above size 70 they turn obscure,
# and the second variants (SNUCK, MOWN, DONUT) already above 60, where they turn to misspellings; misspellings.txt
# keeps out those below it.
lists() {
    for spelling in english american british british_z variant_1 british_variant_1 variant_2 british_variant_2; do
        for size in 10 20 35 40 50 55 60 70; do
            list="$scowl/$spelling-$1.$size"
            case $spelling:$size in
            *variant_2:70) ;;
            *) if [ -f "$list" ]; then cat "$list"; fi ;;
            esac
        done
    done
}

# Of the abbreviations, only those that people say as words.
scowl_words() {
    lists words
    lists abbreviations | grep -xF -f "$here/said-as-words.txt"
}

# Tiles carry no accents, and CAFE must still count as a word.
drop_accents() {
    sed -E 's/á|à|â|ä|å/a/g; s/ç/c/g; s/é|è|ê|ë/e/g; s/í|î|ï/i/g; s/ñ/n/g; s/ó|ô|ö/o/g; s/ú|ù|û|ü/u/g'
}

{ scowl_words | drop_accents; entries additions.txt; } |
    grep -xE '[a-z]{3,13}' |
    grep -vxE "$(entries blocklist.txt)" |
    grep -vxE "$(entries not-words.txt)" |
    grep -vxE "$(entries misspellings.txt)" |
    tr a-z A-Z |
    sort -u >"$here/lexicon.txt"

echo "$(wc -l <"$here/lexicon.txt") words"
