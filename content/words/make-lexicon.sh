#!/bin/sh
# Remakes lexicon.txt from SCOWL's word lists, less blocklist.txt, plus additions.txt.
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

# Only the "words" lists: SCOWL keeps names, abbreviations and contractions apart. Above size 70 they turn obscure.
scowl_words() {
    for spelling in english american british british_z variant_1 british_variant_1; do
        for size in 10 20 35 40 50 55 60 70; do
            list="$scowl/$spelling-words.$size"
            if [ -f "$list" ]; then
                cat "$list"
            fi
        done
    done
}

# Tiles carry no accents, and CAFE must still count as a word.
drop_accents() {
    sed -E 's/á|à|â|ä|å/a/g; s/ç/c/g; s/é|è|ê|ë/e/g; s/í|î|ï/i/g; s/ñ/n/g; s/ó|ô|ö/o/g; s/ú|ù|û|ü/u/g'
}

{ scowl_words | drop_accents; entries additions.txt; } |
    grep -xE '[a-z]{3,13}' |
    grep -vxE "$(entries blocklist.txt)" |
    tr a-z A-Z |
    sort -u >"$here/lexicon.txt"

echo "$(wc -l <"$here/lexicon.txt") words"
